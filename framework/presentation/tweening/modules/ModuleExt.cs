using System.Diagnostics.CodeAnalysis;

namespace Morvane.Tweening.Runtime;

/// <summary>Steps that several modules share.</summary>
internal static class ModuleExt
{
    public static Vector3 KeepLocked(this Axis locked, Vector3 value, Vector3 current) => new(
        (locked & Axis.X) != 0 ? current.X : value.X,
        (locked & Axis.Y) != 0 ? current.Y : value.Y,
        (locked & Axis.Z) != 0 ? current.Z : value.Z);

    /// <summary>Stops the tween quietly when the target is gone; an endless one would hold its slot for good.</summary>
    public static bool StillHas(this Tween? tween, [NotNullWhen(true)] PlatformObject? target)
    {
        if (target.Exists())
            return true;

        tween?.Stop();
        return false;
    }
}
