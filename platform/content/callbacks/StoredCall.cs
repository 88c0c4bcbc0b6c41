using System.Reflection;

namespace Tumbleblade.Platform;

/// <summary>One call of a callback list. It does nothing once its target has been destroyed.</summary>
/// <param name="Arguments">All of the method's arguments; the first is a placeholder when the list's value is passed.</param>
internal sealed record StoredCall(PlatformObject Target, MethodInfo Method, object?[] Arguments, bool PassesValue)
{
    public void Invoke()
    {
        if (Target.Exists())
            Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Arguments, null);
    }

    public void Invoke(object? value)
    {
        Arguments[0] = value;
        Invoke();
    }
}
