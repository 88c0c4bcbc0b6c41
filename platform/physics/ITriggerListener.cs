namespace Tumbleblade.Platform.Physics;

/// <summary>A component that is told, after the step, of overlaps in which either side is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Comes on every step of an overlap after its first.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
