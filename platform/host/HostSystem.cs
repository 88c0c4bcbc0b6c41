namespace Tumbleblade.Platform;

/// <summary>
/// A platform service with a part in the frame. It is made on first use, lives as long as its host, and takes its
/// turn by <see cref="OrderAttribute"/>.
/// </summary>
public abstract class HostSystem
{
    /// <summary>The frame's pointer and key state is in place; components have not seen it yet.</summary>
    protected internal virtual void OnInput()
    {
    }

    /// <summary>Before the components' physics-step callbacks.</summary>
    protected internal virtual void OnBeforePhysicsStep()
    {
    }

    /// <summary>After the components' physics-step callbacks.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>Once a frame, after its physics steps, even if it had none.</summary>
    protected internal virtual void OnAfterPhysics()
    {
    }

    /// <summary>After the frame callbacks and routines, before the late-frame callbacks.</summary>
    protected internal virtual void OnAnimate()
    {
    }

    /// <summary>After the components' late-frame callbacks.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>Everything has moved: time to fill the lists that the window draws or plays.</summary>
    protected internal virtual void OnDraw()
    {
    }

    /// <summary>Every object has been destroyed.</summary>
    protected internal virtual void OnShutdown()
    {
    }
}
