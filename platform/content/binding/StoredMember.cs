/*
 * Describes one stored member by reflection: its key in content, its type, its limits and whether
 * content must supply it. The constructor works these out once, after which `Get` and `Set` reach
 * the value on any owner. `Set` does not test the limits, so a value from content has to pass
 * `Refusal` first.
 */
using System.Globalization;
using System.Reflection;

namespace Tumbleblade.Platform;

/// <summary>One field or property that is marked <see cref="StoredAttribute"/>.</summary>
internal sealed class StoredMember
{
    /// <summary>
    /// Preferred over `_property` when both are set, which happens for a property without a setter.
    /// </summary>
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;
    private readonly float _atLeast;
    private readonly float _above;

    public StoredMember(MemberInfo member, StoredAttribute attribute, NullabilityInfoContext nullability)
    {
        _field = member as FieldInfo;
        _property = member as PropertyInfo;
        var name = member.Name.TrimStart('_');
        // Both "_maxSpeed" and "MaxSpeed" give the key "maxSpeed", unless the attribute names
        // another.
        Key = attribute.Key ?? char.ToLowerInvariant(name[0]) + name[1..];
        IsShort = attribute.Short;
        _atLeast = attribute.AtLeast;
        _above = attribute.Above;
        Type = _field?.FieldType ?? _property!.PropertyType;

        // A property without a setter is written through the field behind it.
        if (_property is { CanWrite: false })
            _field = member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", StoredType.OwnMembers);

        // Value types always hold something, so only references can be required. A member declared
        // as a bare type parameter is exempt.
        IsRequired = !Type.IsValueType && !IsOfTypeParameter(member)
            && (_property != null ? nullability.Create(_property) : nullability.Create(_field!)).ReadState
                == NullabilityState.NotNull;
    }

    public string Key { get; }
    public Type Type { get; }
    public bool IsShort { get; }
    public bool IsRequired { get; }

    public object? Get(object owner) => _field != null ? _field.GetValue(owner) : _property!.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (_field != null)
            _field.SetValue(owner, value);
        else
            _property!.SetValue(owner, value);
    }

    /// <summary>Why a value read from content cannot be this member's; none when it can.</summary>
    public string? Refusal(object? value)
    {
        // Negative infinity is the attribute's default and means no limit.
        if (float.IsNegativeInfinity(_atLeast) && float.IsNegativeInfinity(_above))
            return null;

        float[] axes = value switch
        {
            float number => [number],
            Vector2 vector => [vector.X, vector.Y],
            Vector3 vector => [vector.X, vector.Y, vector.Z],
            _ => [],
        };
        if (axes.Any(axis => axis < _atLeast))
            return $"'{Key}' cannot be less than {_atLeast.ToString(CultureInfo.InvariantCulture)}";
        // This limit is strict: with `Above` 0 a value of 0 is refused, whereas `AtLeast` 0 allows
        // it. One failing axis refuses the whole vector.
        if (axes.Any(axis => axis <= _above))
            return $"'{Key}' must be more than {_above.ToString(CultureInfo.InvariantCulture)}";
        return null;
    }

    private static bool IsOfTypeParameter(MemberInfo member)
    {
        if (member.DeclaringType is not { IsGenericType: true } owner)
            return false;

        // On a constructed type such as Box<string>, a member declared as T reports string. Only
        // the generic definition still shows that it was a parameter.
        var declared = owner.GetGenericTypeDefinition().GetMemberWithSameMetadataDefinitionAs(member);
        return declared is FieldInfo { FieldType.IsGenericParameter: true }
            or PropertyInfo { PropertyType.IsGenericParameter: true };
    }
}
