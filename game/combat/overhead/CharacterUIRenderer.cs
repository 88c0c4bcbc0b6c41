using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>A widget that floats over a fighter's hips, at the height it started at, and faces the camera.</summary>
public class CharacterUIRenderer : CharacterModuleBase
{
    public Camera? camera;

    private float _heightOffset;
    private Transform? _hips;

    public override void LateInit()
    {
        _hips = ragdoll.PhysicsHips.Transform;
        _heightOffset = Transform.Position.Y - _hips.Position.Y;
    }

    protected override void Init() => camera = Camera.Main;

    protected override void OnFrame()
    {
        // Parallel to the picture: aimed at the camera's position, a bar would lean near the screen's edges.
        if (camera.Exists())
            Transform.Rotation = camera.Transform.Rotation;
        if (_hips.Exists())
            Transform.Position = _hips.Position + Vector3.Up * _heightOffset;
    }
}
