namespace Tumbleblade.Platform.Physics;

/// <summary>A component that is told, after the step, of the solid touches of its object's colliders or body.</summary>
public interface IContactListener
{
    public void OnContactEnter(Contact contact)
    {
    }

    public void OnContactExit(Contact contact)
    {
    }
}
