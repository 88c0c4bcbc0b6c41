namespace Tumbleblade.Platform.Physics;

/// <summary>A component that is told, after the step, of the solid touches of its object's colliders or body.</summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact)
    {
    }

    void OnContactExit(Contact contact)
    {
    }
}
