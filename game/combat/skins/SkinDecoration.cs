/*
 * Lets CharacterSkinner recolour and outline a decoration as one piece. OnCreate remembers the
 * materials, SetMaterial covers them and ResetMaterial brings them back.
 */
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>The root of a hat, a cape or anything else that a skin hangs on a bone.</summary>
public class SkinDecoration : Component
{
    [Stored] private Renderer[] _renderers = [];
    [Stored] private OutlineEffect[] _outlines = [];
    [Stored] private bool _autoCache = true;
    private Material?[][] _cachedMaterials = [];

    public virtual void OnEquip()
    {
    }

    public virtual void OnUnequip()
    {
    }

    public void SetMaterial(Material material)
    {
        // Fills each slot and keeps their number: a renderer with three materials gets the new one
        // three times.
        foreach (var renderer in _renderers)
            renderer.Materials = [.. Enumerable.Repeat(material, renderer.Materials.Length)];
    }

    public void ResetMaterial()
    {
        // Pairs renderers and saved materials by index, so _renderers must keep its order and
        // length after OnCreate.
        for (var i = 0; i < _renderers.Length; i++)
            _renderers[i].Materials = [.. _cachedMaterials[i]];
    }

    public void SetOutlineColor(Color color) => _outlines.ForEach(outline => outline.Color = color);

    public void SetOutlineState(bool isActive) => _outlines.ForEach(outline => outline.Enabled = isActive);

    protected override void OnValidate()
    {
        // With _autoCache off, the lists assigned by hand are left alone.
        if (!_autoCache)
            return;

        ComponentExt.CacheInChildrens(ref _renderers, SceneObject);
        ComponentExt.CacheInChildrens(ref _outlines, SceneObject);
    }

    protected override void OnCreate() => _cachedMaterials = [.. _renderers.Select(each => each.Materials.ToArray())];
}
