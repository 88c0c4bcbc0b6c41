/*
 * Turns the text of each bound call into a StoredCall with its target, method and full argument
 * array. ReadList flattens the node and has ReadCall match the text, resolve the target and gather
 * candidates through FindMethods. WithArgument, WithValue or Without then picks the first
 * candidate that fits, with DefaultArguments deciding whether the parameters allow it. A call that
 * fails is noted and left out, and the others keep their order.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tumbleblade.Platform;

/// <summary>Reads calls written as <c>Target.Method(argument)</c>.</summary>
internal sealed partial class CallReader(ValueBinder binder, PlatformObject owner)
{
    /// <summary>
    /// The target runs to the last dot before the bracket: "Door.Hinge.Open(3)" gives "Door.Hinge",
    /// "Open" and "3". With "()" the argument group matches as empty text, and without brackets it
    /// doesn't match at all; ReadCall relies on that difference.
    /// </summary>
    [GeneratedRegex(@"^(?<target>[^(]+)\.(?<method>\w+)(\((?<argument>.*)\))?$")]
    private static partial Regex Call { get; }

    public CallbackListBase ReadList(Node node, Type listType)
    {
        var list = (CallbackListBase)Activator.CreateInstance(listType)!;
        // Null for a list that carries no value, in which case ReadCall never tries to pass one.
        var valueType = listType.GenericTypeArguments.FirstOrDefault();
        var calls = new List<StoredCall>();
        foreach (var item in Flatten(node))
            binder.Library.Errors.Attempt(item, () => calls.Add(ReadCall(item, valueType)));
        list.Calls = [.. calls];
        return list;
    }

    /// <summary>A parameter may have put a whole list of calls in the place of one.</summary>
    private static IEnumerable<Node> Flatten(Node node) =>
        node is ListNode list ? list.Items.SelectMany(Flatten) : node.AsItems();

    /// <summary>The methods of that name, fewest parameters first. An object's own come before its components'.</summary>
    private static List<(PlatformObject Target, MethodInfo Method)> FindMethods(PlatformObject target, string name)
    {
        // The "set_" form finds property setters, so "Lamp.Enabled(false)" assigns a property by
        // the same path as a method call.
        var methods = target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(method => (method.Name == name || method.Name == $"set_{name}") && !method.IsGenericMethod)
            .OrderBy(method => method.GetParameters().Length)
            .Select(method => (target, method))
            .ToList();
        // One match on the object itself is enough to hide the methods of that name on its
        // components.
        if (methods.Count > 0 || target is not SceneObject holder)
            return methods;

        // Every component can be enabled, but doing that to a transform is never what is meant.
        var components = holder.ComponentList.Where(c => c is not Transform || name != nameof(Component.Enabled));
        return [.. components.SelectMany(component => FindMethods(component, name))];
    }

    /// <summary>The arguments for a call that gives the first <paramref name="given"/>, if the rest have defaults.</summary>
    private static object?[]? DefaultArguments(MethodInfo method, int given)
    {
        // With one argument given, a method (float a, int b = 2) yields [null, 2], and the caller
        // fills the null. A method without parameters, or with a second one that has no default,
        // yields null. The array has to be new each time, because a StoredCall may write the
        // passed value into its first slot.
        var parameters = method.GetParameters();
        return parameters.Length >= given && parameters.Skip(given).All(parameter => parameter.HasDefaultValue)
            ? [.. parameters.Select((parameter, index) => index < given ? null : parameter.DefaultValue)]
            : null;
    }

    private StoredCall ReadCall(Node node, Type? valueType)
    {
        if (Call.Match(node.AsText()) is not { Success: true } call)
            throw node.Mistake($"expected a call such as Target.Method(argument), found '{node.AsText()}'");

        var (reference, name, argument) = (call.Groups["target"].Value, call.Groups["method"].Value, call.Groups["argument"]);
        var target = new ReferenceResolver(binder.Library, owner).Resolve(reference, typeof(PlatformObject), node);
        var methods = FindMethods(target, name);
        if (methods.Count == 0)
            throw node.Mistake($"'{reference}' has no public method or settable property '{name}'");
        // Targets are compared, not methods, so overloads on one component are fine while the same
        // name on two components is ambiguous. Past this point the candidates share one target,
        // and their order is fewest parameters first.
        if (methods.Select(method => method.Target).Distinct().ToList() is [var first, var second, ..])
            throw node.Mistake($"both {first.GetType().Name} and {second.GetType().Name} have '{name}': write {reference}:Type");

        // On a list that carries an int, "Score.Add" first tries to pass that int and falls back
        // to a call without it, while "Score.Add()" never passes it.
        var found = argument.Length > 0
            ? WithArgument(methods, new ScalarNode(node, argument.Value))
            : (argument.Success || valueType == null ? null : WithValue(methods, valueType)) ?? Without(methods);
        return found ?? throw node.Mistake($"'{name}' cannot be called with {(argument.Length > 0 ? "one" : "no")} argument");
    }

    private static StoredCall? Without(List<(PlatformObject Target, MethodInfo Method)> methods) => (
        from entry in methods
        let arguments = DefaultArguments(entry.Method, 0)
        where arguments != null
        select new StoredCall(entry.Target, entry.Method, arguments, PassesValue: false)).FirstOrDefault();

    /// <summary>
    /// The fit is by assignability without number conversion: an int goes to an int or object
    /// parameter, but not to a float one. The null test comes first, as it proves that there is a
    /// first parameter.
    /// </summary>
    private static StoredCall? WithValue(List<(PlatformObject Target, MethodInfo Method)> methods, Type valueType) => (
        from entry in methods
        let arguments = DefaultArguments(entry.Method, 1)
        where arguments != null && entry.Method.GetParameters()[0].ParameterType.IsAssignableFrom(valueType)
        select new StoredCall(entry.Target, entry.Method, arguments, PassesValue: true)).FirstOrDefault();

    /// <summary>The first overload that can read the argument; text comes last, since anything reads as text.</summary>
    private StoredCall? WithArgument(List<(PlatformObject Target, MethodInfo Method)> methods, ScalarNode text)
    {
        // "[1, 2]" becomes a list of "1" and "2", both placed at the call's own line for error
        // messages.
        Node argument = text.Text is ['[', .. var items, ']']
            ? new ListNode(text, [.. items.Split(',').Select(item => new ScalarNode(text, item.Trim()))])
            : text;
        ContentMistake? refusal = null;
        // False sorts before true, which puts string parameters last; the sort is stable, so
        // fewest parameters first still holds within both groups.
        var overloads = methods.Where(entry => DefaultArguments(entry.Method, 1) != null)
            .OrderBy(entry => entry.Method.GetParameters()[0].ParameterType == typeof(string));
        foreach (var (target, method) in overloads)
        {
            try
            {
                var arguments = DefaultArguments(method, 1)!;
                arguments[0] = binder.Read(argument, method.GetParameters()[0].ParameterType, owner);
                return new StoredCall(target, method, arguments, PassesValue: false);
            }
            catch (ContentMistake mistake)
            {
                // A ContentMistake moves on to the next overload, and the first one is kept for
                // the report. Other exceptions leave the loop and are caught in ReadList.
                refusal ??= mistake;
            }
        }

        // Null means that no overload takes one argument, and ReadCall then words the error.
        return refusal == null ? null : throw refusal;
    }
}
