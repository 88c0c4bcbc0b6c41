/*
 * Hands the writer a vector as three named floats and builds a fresh vector from them on reading.
 */
namespace Morvane.Runtime.Saving;

/// <summary>Stores a vector as the floats x, y and z.</summary>
public sealed class Vector3Surrogate : SurrogateBase
{
    public override Type TargetType => typeof(Vector3);

    /// <summary>
    /// The order of the Add calls becomes the member order in the stream.
    /// </summary>
    public override void GetObjectData(object obj, IDictionary<string, object?> info)
    {
        var vector = (Vector3)obj;
        info.Add("x", vector.X);
        info.Add("y", vector.Y);
        info.Add("z", vector.Z);
    }

    public override object SetObjectData(object obj, IReadOnlyDictionary<string, object?> info) =>
        new Vector3((float)info["x"]!, (float)info["y"]!, (float)info["z"]!);
}
