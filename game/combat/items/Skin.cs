using System.Diagnostics.CodeAnalysis;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>What a fighter wears: a material, perhaps a body of its own, and one decoration a bone.</summary>
public sealed class Skin : Item
{
    private static Skin? _none;

    private readonly Dictionary<HumanoidBone, BodypartDecoration> _decorationsDictionary = [];
    [Stored] private Material? _mainMaterial;
    [Stored] private BodyMesh? _customMesh;
    [Stored] private BodypartDecoration[] _decorations = [];

    /// <summary>What a fighter wears before it is given a skin.</summary>
    public static Skin None => _none ??= new Skin { Name = "DefaultSkin" };

    public Material? MainMaterial => _mainMaterial;

    public bool TryGetCustomMesh([NotNullWhen(true)] out BodyMesh? mesh)
    {
        mesh = _customMesh;
        return mesh.Exists();
    }

    public bool TryGetDecoration(HumanoidBone bone, out BodypartDecoration decoration)
    {
        if (_decorationsDictionary.TryGetValue(bone, out decoration) && decoration.enabled)
            return true;

        decoration = default;
        return false;
    }

    protected override void OnLoad()
    {
        _decorationsDictionary.Clear();
        foreach (var decoration in _decorations)
        {
            if (!_decorationsDictionary.TryAdd(decoration.bone, decoration))
                Log.Error($"Duplicated entry with key {decoration.bone}");
        }
    }

    /// <summary>A decoration and its place on a bone.</summary>
    public struct BodypartDecoration()
    {
        [Stored] public bool enabled = true;
        [Stored] public HumanoidBone bone;
        [Stored] public SkinDecoration template = null!;
        [Stored] public Vector3 localPosition;

        /// <summary>In degrees.</summary>
        [Stored] public Vector3 localRotation;
    }
}
