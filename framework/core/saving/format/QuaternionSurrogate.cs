/*
 * Splits a rotation into four named floats for the writer and rebuilds it from them for the
 * reader.
 */
namespace Morvane.Runtime.Saving;

/// <summary>Stores a rotation as the floats x, y, z and w.</summary>
public sealed class QuaternionSurrogate : SurrogateBase
{
    public override Type TargetType => typeof(Quaternion);

    public override void GetObjectData(object obj, IDictionary<string, object?> info)
    {
        var rotation = (Quaternion)obj;
        info.Add("x", rotation.X);
        info.Add("y", rotation.Y);
        info.Add("z", rotation.Z);
        info.Add("w", rotation.W);
    }

    /// <summary>
    /// Unboxing demands real floats: a double under x throws, and a missing name throws too.
    /// </summary>
    public override object SetObjectData(object obj, IReadOnlyDictionary<string, object?> info) =>
        new Quaternion((float)info["x"]!, (float)info["y"]!, (float)info["z"]!, (float)info["w"]!);
}
