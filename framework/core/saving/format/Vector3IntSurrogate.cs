/*
 * Turns an integer vector into three named ints for the writer and back into a vector for the
 * reader.
 */
namespace Morvane.Runtime.Saving;

/// <summary>Stores an integer vector as x, y and z.</summary>
public sealed class Vector3IntSurrogate : SurrogateBase
{
    public override Type TargetType => typeof(Vector3Int);

    public override void GetObjectData(object obj, IDictionary<string, object?> info)
    {
        var cell = (Vector3Int)obj;
        info.Add("x", cell.X);
        info.Add("y", cell.Y);
        info.Add("z", cell.Z);
    }

    /// <summary>
    /// A missing name or a value other than a boxed int throws.
    /// </summary>
    public override object SetObjectData(object obj, IReadOnlyDictionary<string, object?> info) =>
        new Vector3Int((int)info["x"]!, (int)info["y"]!, (int)info["z"]!);
}
