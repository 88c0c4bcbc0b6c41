/*
 * Converts a single YAML node into a value that needs no asset or object lookup. `TryRead` picks
 * the reader by the requested type, and its null result tells the caller that the type belongs
 * elsewhere. Vectors, rectangles and curve keys all go through `ReadAxes`, and every float through
 * `ReadFloat`. A malformed value throws a mistake made by its node, which carries the place in the
 * content. Numbers are parsed with the invariant culture, so content reads the same on every
 * machine.
 */
using System.Globalization;

namespace Tumbleblade.Platform;

/// <summary>Reads the values that refer to nothing else: numbers, texts, enumerations, vectors, colours, curves.</summary>
internal static class PlainValues
{
    /// <summary>None when the type is not one of these.</summary>
    public static object? TryRead(Node node, Type type, Vocabulary vocabulary) => type switch
    {
        { IsEnum: true } => ReadEnum(node, type),
        _ when type == typeof(string) => node.AsText(),
        _ when type == typeof(bool) => ReadBool(node),
        _ when type == typeof(float) => ReadFloat(node),
        { IsPrimitive: true } => ReadNumber(node, type),
        _ when type == typeof(Vector2) => ReadAxes(node, 2, 2).AsVector2(),
        _ when type == typeof(Vector3) => ReadVector3(node),
        _ when type == typeof(Vector4) => ReadAxes(node, 4, 4),
        _ when type == typeof(Quaternion) => ReadRotation(node),
        _ when type == typeof(Rect) => ReadRect(node),
        _ when type == typeof(Color) => vocabulary.ReadColor(node),
        _ when type == typeof(Layer) => vocabulary.ReadLayer(node),
        _ when type == typeof(LayerMask) => vocabulary.ReadMask(node),
        _ when type == typeof(Curve) => ReadCurve(node),
        _ when type == typeof(Gradient) => ReadGradient(node, vocabulary),
        _ => null,
    };

    /// <summary>
    /// Exact and case-sensitive: "True" and "yes" are refused.
    /// </summary>
    public static bool ReadBool(Node node) => node.AsText() switch
    {
        "true" => true,
        "false" => false,
        var text => throw node.Mistake($"expected true or false, found '{text}'"),
    };

    /// <summary>A number too large for a float, such as 1e39, would read as infinite, and is refused with them.</summary>
    public static float ReadFloat(Node node) =>
        float.TryParse(node.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw node.Mistake($"expected a finite number, found '{node.AsText()}'");

    /// <summary>
    /// A missing z stays 0, so [1, 2] gives (1, 2, 0), while the bare number 2 gives (2, 2, 2).
    /// </summary>
    public static Vector3 ReadVector3(Node node) => ReadAxes(node, 2, 3).AsVector3();

    /// <summary>Like a vector, except that a missing z is 1.</summary>
    public static Vector3 ReadScale(Node node) =>
        node is ListNode { Items.Count: 2 } ? ReadVector3(node) with { Z = 1 } : ReadVector3(node);

    /// <summary>
    /// A bare number turns about z alone, as 2D content needs: 90 is read as (0, 0, 90). Without
    /// this case it would land on all three axes.
    /// </summary>
    public static Quaternion ReadRotation(Node node) =>
        Quaternion.Euler(node is ScalarNode ? new Vector3(0, 0, ReadFloat(node)) : ReadVector3(node));

    private static object ReadNumber(Node node, Type type)
    {
        // Serves the primitives that `TryRead` has not matched earlier. `ChangeType` signals bad
        // text with a `FormatException` and a value out of range, such as 300 for a byte, with an
        // `OverflowException`. Both become a mistake at the node.
        try
        {
            var number = Convert.ChangeType(node.AsText(), type, CultureInfo.InvariantCulture);
            // Parsing a double can yield infinity or NaN without throwing, so this throws into the
            // catch below to give the same message.
            return number is double real && !double.IsFinite(real) ? throw new OverflowException() : number;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            var wanted = type == typeof(double) ? "a finite number" : type == typeof(char) ? "one character" : "a whole number";
            throw node.Mistake($"expected {wanted}, found '{node.AsText()}'");
        }
    }

    private static object ReadEnum(Node node, Type type)
    {
        // Only a flags enumeration takes several names, whose bits are joined: names worth 1 and 4
        // give 5. An empty list gives 0.
        var items = type.IsDefined(typeof(FlagsAttribute), inherit: false) ? node.AsItems() : [node];
        var names = Enum.GetNames(type);
        var bits = 0L;
        foreach (var item in items)
        {
            // Matching against the names first keeps out text that `Enum.Parse` would accept, such
            // as "3".
            var name = Array.Find(names, name => name.Equals(item.AsText(), StringComparison.OrdinalIgnoreCase))
                ?? throw item.Mistake($"'{item.AsText()}' is not one of {string.Join(", ", names)}");
            bits |= Convert.ToInt64(Enum.Parse(type, name), CultureInfo.InvariantCulture);
        }

        return Enum.ToObject(type, bits);
    }

    private static Vector4 ReadAxes(Node node, int least, int most)
    {
        // A bare number fills all four axes, and the caller keeps as many as it needs.
        if (node is ScalarNode)
            return new Vector4(ReadFloat(node));
        if (node is not ListNode { Items: var items } || items.Count < least || items.Count > most)
            throw node.Mistake($"expected a list of {most} numbers");

        // Axes that a shorter list leaves out stay 0.
        var axes = Vector4.Zero;
        for (var i = 0; i < items.Count; i++)
            axes[i] = ReadFloat(items[i]);
        return axes;
    }

    private static Rect ReadRect(Node node)
    {
        var axes = ReadAxes(node, 4, 4);
        return new Rect(axes.X, axes.Y, axes.Z, axes.W);
    }

    /// <summary>
    /// The smooth form must have "smooth" as its sole key; a mapping with anything beside it is
    /// refused.
    /// </summary>
    private static Curve ReadCurve(Node node) => node switch
    {
        ScalarNode => Curve.Constant(ReadFloat(node)),
        ListNode keys => new Curve(keys.Items.Select(ReadKey)),
        MapNode { Entries: [({ Text: "smooth" }, ListNode keys)] } => new Curve(keys.Items.Select(ReadKey), isSmooth: true),
        _ => throw node.Mistake("expected a number, a list of [time, value] keys, or { smooth: keys }"),
    };

    /// <summary>
    /// The list check matters because `ReadAxes` would take the bare number 5 as the key (5, 5).
    /// </summary>
    private static Vector2 ReadKey(Node node) =>
        node is ListNode ? ReadAxes(node, 2, 2).AsVector2() : throw node.Mistake("expected a key as [time, value]");

    private static Gradient ReadGradient(Node node, Vocabulary vocabulary)
    {
        var stops = node.AsItems();
        // A stop written as a pair carries its own time. Others are spaced by their place among
        // all stops: three get 0, 0.5 and 1. The `Max` avoids dividing by zero for a single stop,
        // which gets 0.
        return new Gradient(stops.Select((stop, index) => stop is ListNode { Items: [var time, var color] }
            ? (ReadFloat(time), vocabulary.ReadColor(color))
            : (index / MathF.Max(stops.Count - 1, 1), vocabulary.ReadColor(stop))));
    }
}
