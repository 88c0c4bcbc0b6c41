namespace Tumbleblade.Platform.UI;

/// <summary>A component that reworks the mesh of the graphics on its object each time they rebuild it.</summary>
public interface IMeshModifier
{
    void ModifyMesh(CanvasMesh mesh);
}
