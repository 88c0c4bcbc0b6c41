namespace Tumbleblade.Platform.Physics;

/// <summary>A component that is told, after the step, of overlaps in which either side is a trigger.</summary>
public interface ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Comes on every step of an overlap after its first.</summary>
    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other)
    {
    }
}
