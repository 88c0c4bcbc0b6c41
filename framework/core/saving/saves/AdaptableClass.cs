using System.Reflection;

namespace Morvane.Runtime.Saving;

/// <summary>A record in a save. It is read without its constructor: annotations fill what a file lacks.</summary>
[Serializable]
public abstract class AdaptableClass
{
    /// <summary>Runs on a blank record, before the members that the file holds are filled in.</summary>
    internal void SetDefaultValue()
    {
        foreach (var member in GetType().GetMembers(AdaptableSave.BINDING_FLAGS))
        {
            if (member is FieldInfo field && field.GetCustomAttribute<AdaptedValueAttribute>() is { } adapted)
                field.SetValue(this, adapted.value);

            if (member.GetCustomAttribute<AdaptedValueProviderAttribute>() is not { } provider)
                continue;

            var target = GetType().GetField(provider.targetFieldName)
                ?? throw new MissingFieldException(GetType().Name, provider.targetFieldName);
            target.SetValue(this, GetValueFromValueProvider(member));
        }
    }

    private object? GetValueFromValueProvider(MemberInfo member) => member switch
    {
        FieldInfo field => field.GetValue(this),
        PropertyInfo property => property.GetValue(this),
        MethodInfo method => method.Invoke(this, null),
        _ => throw new ArgumentException("Wrong member type"),
    };
}
