/*
 * Drives the colour of a canvas group, graphic, material or renderer. A constructor fixes the
 * target type and fills the matching target field, and Target then picks that field for the other
 * methods. Activate must run before OnUpdate, because it stores the tween and the start colour,
 * and for a property block also creates the block that Write needs. OnUpdate mixes the colour for
 * the current progress and passes it to Write. Both stop the tween when the target is gone.
 */
using Morvane.Tweening.Runtime.SerializableTweens;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Morvane.Tweening.Runtime;

/// <summary>Animates a colour, or only its alpha, towards another colour or along a gradient.</summary>
public struct ColorModule(Color color, Gradient? gradient, ColorModule.TargetType targetType, bool modifyOnlyAlpha)
    : ITweenModule
{
    public const string COLOR_PROP = "_Color";

    [Stored] private TargetType _targetType = targetType;
    [Stored] private bool _modifyOnlyAlpha = modifyOnlyAlpha;
    [Stored] private Material? _materialTarget;
    /// <summary>
    /// Decided at construction and not worked out again in Activate, so it also chooses which of
    /// the two overrides takes effect.
    /// </summary>
    [Stored] private bool _useGradient = gradient is not null;
    /// <summary>
    /// When set, Activate replaces the colour and the gradient with the two override fields.
    /// </summary>
    [Stored] private bool _overrideColor;
    [Stored(Short = true)] private Color _color = color;
    [Stored] private Gradient? _gradient = gradient;

    [BlackboardBinder(nameof(Blackboard.canvasGroupTarget), nameof(canvas_group_validator))]
    private CanvasGroup? _canvasGroupTarget;

    [BlackboardBinder(nameof(Blackboard.graphicTarget), nameof(graphic_validator))]
    private Graphic? _graphicTarget;

    [BlackboardBinder(nameof(Blackboard.rendererTarget), nameof(renderer_validator))]
    private Renderer? _rendererTarget;

    [BlackboardBinder(nameof(Blackboard.materialIndex), nameof(property_block_validator))]
    private int _materialIndex;

    [BlackboardBinder(nameof(Blackboard.propertyPath), nameof(property_block_validator))]
    private string? _colorPropertyPath;

    [BlackboardBinder(nameof(Blackboard.color), nameof(color_override_validator))]
    private Color _colorOverride;

    [BlackboardBinder(nameof(Blackboard.gradient), nameof(gradient_override_validator))]
    private Gradient? _gradientOverride;

    private Tween? _tween;
    /// <summary>
    /// Start colour read by Activate; for a canvas group only its alpha carries a value.
    /// </summary>
    private Color _from;
    /// <summary>
    /// Stays null unless Activate has read a PropertyBlock target, and Write relies on that to tell
    /// the two renderer modes apart.
    /// </summary>
    private MaterialProperties? _materialPropertyBlock;

    /// <summary>
    /// The black is a filler: with modifyOnlyAlpha set, only the alpha of this colour is used.
    /// </summary>
    public ColorModule(CanvasGroup target, float alpha)
        : this(new Color(0, 0, 0, alpha), null, TargetType.CanvasGroup, true) => _canvasGroupTarget = target;

    public ColorModule(Graphic target, ColorAggregator color, bool modifyOnlyAlpha = false)
        : this(color, TargetType.Graphic, modifyOnlyAlpha) => _graphicTarget = target;

    public ColorModule(Material target, ColorAggregator color, bool modifyOnlyAlpha = false)
        : this(color, TargetType.Material, modifyOnlyAlpha) => _materialTarget = target;

    public ColorModule(Renderer target, ColorAggregator color, bool modifyOnlyAlpha = false)
        : this(color, TargetType.Renderer, modifyOnlyAlpha) => _rendererTarget = target;

    public ColorModule(
        Renderer target, ColorAggregator color, string colorProprtyPath, int materialIndex = 0,
        bool modifyOnlyAlpha = false) : this(color, TargetType.PropertyBlock, modifyOnlyAlpha)
    {
        _rendererTarget = target;
        _colorPropertyPath = colorProprtyPath;
        _materialIndex = materialIndex;
    }

    /// <summary>
    /// A null gradient from the aggregator leaves _useGradient false, so the plain colour is used.
    /// </summary>
    private ColorModule(ColorAggregator color, TargetType targetType, bool modifyOnlyAlpha)
        : this(color.Color, color.GetGradientIfPossible(), targetType, modifyOnlyAlpha)
    {
    }

    public enum TargetType
    {
        CanvasGroup,
        Graphic,
        Material,
        Renderer,
        PropertyBlock,
    }

    private readonly bool canvas_group_validator => _targetType == TargetType.CanvasGroup;
    private readonly bool graphic_validator => _targetType == TargetType.Graphic;
    private readonly bool renderer_validator => _targetType is TargetType.Renderer or TargetType.PropertyBlock;
    private readonly bool property_block_validator => _targetType == TargetType.PropertyBlock;
    private readonly bool color_override_validator => _overrideColor && !_useGradient;
    private readonly bool gradient_override_validator => _overrideColor && _useGradient;

    private readonly string Property => string.IsNullOrEmpty(_colorPropertyPath) ? COLOR_PROP : _colorPropertyPath;

    /// <summary>
    /// Renderer and PropertyBlock share the last arm, as both work on _rendererTarget.
    /// </summary>
    private readonly PlatformObject? Target => _targetType switch
    {
        TargetType.CanvasGroup => _canvasGroupTarget,
        TargetType.Graphic => _graphicTarget,
        TargetType.Material => _materialTarget,
        _ => _rendererTarget,
    };

    public void Activate(Tween tween)
    {
        _tween = tween;
        // Both values are replaced together, though OnUpdate reads only the one that _useGradient
        // selects, so an unset other override does no harm.
        if (_overrideColor)
            (_color, _gradient) = (_colorOverride, _gradientOverride);
        if (!tween.StillHas(Target))
            return;

        // The guarded renderer arm has to precede the default one, which reads the renderer's own
        // material instead of the property block.
        _from = Target switch
        {
            CanvasGroup group => new Color(0, 0, 0, group.Alpha),
            Graphic graphic => graphic.Color,
            Material material => material.Color,
            Renderer renderer when property_block_validator => ReadProperty(renderer),
            _ => _rendererTarget!.OwnMaterial.Color,
        };
    }

    public readonly void OnUpdate(float tweenProgress)
    {
        if (!_tween.StillHas(Target))
            return;

        // A gradient replaces the start colour altogether, while a missing one falls back to the
        // blend. The blend is unclamped: from alpha 0 to 0.5, a progress of 1.2 gives 0.6.
        var color = _useGradient && _gradient is not null
            ? _gradient.Evaluate(tweenProgress)
            : Color.LerpUnclamped(_from, _color, tweenProgress);
        // In alpha-only mode the other channels come from the start colour: from (1, 0, 0, 1)
        // towards alpha 0, progress 0.25 writes (1, 0, 0, 0.75). A change made elsewhere to red,
        // green or blue during the tween is therefore overwritten.
        Write(_modifyOnlyAlpha ? _from with { A = color.A } : color);
    }

    /// <summary>
    /// Converting the struct to object boxes a copy of its fields, which is how the caller gets a
    /// separate module; a class would hand out itself.
    /// </summary>
    public readonly object GetUnderlyingImplementation() => this;

    private Color ReadProperty(Renderer renderer)
    {
        _materialPropertyBlock ??= new MaterialProperties();
        renderer.GetProperties(_materialPropertyBlock, _materialIndex);
        // The material's colour is only the default for the lookup in the block, and white stands
        // in for an empty material slot. The index must be one that the renderer has.
        var shared = renderer.Materials[_materialIndex]?.GetColor(Property) ?? Color.White;
        return _materialPropertyBlock.GetColor(Property, shared);
    }

    private readonly void Write(Color color)
    {
        // A null target matches no case, so nothing is written.
        switch (Target)
        {
            case CanvasGroup group:
                group.Alpha = color.A;
                break;
            case Graphic graphic:
                graphic.Color = color;
                break;
            case Material material:
                material.Color = color;
                break;
            // The block was filled from the renderer in ReadProperty; here one colour in it
            // changes and the whole block is handed back.
            case Renderer renderer when _materialPropertyBlock is not null:
                _materialPropertyBlock.SetColor(Property, color);
                renderer.SetProperties(_materialPropertyBlock, _materialIndex);
                break;
            case Renderer renderer:
                renderer.OwnMaterial.Color = color;
                break;
        }
    }
}
