/*
 * Shows a piece of a room according to its progress, either by switching its object on and scaling
 * the model up, or through a custom opener. Init passes the owning room down the tree and must
 * come before any opening, because OnOpen asks that room for new buttons. OnLoad applies the state
 * without the scaling.
 */
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Tweening;

namespace Tumbleblade.Meta;

/// <summary>A piece of a room: furniture that pops in, or a door that opens in a way of its own.</summary>
public sealed class RoomContent : OpenableContent
{
    [Stored] private Appear _appearType;
    [Stored] private ParticleEmitter? _particle;
    [Stored] private SceneObject? _model;
    [Stored] private float _appearDuration;
    [Stored] private Curve _appearCurve = Curve.Linear(0, 0, 1, 1);
    [Stored] private CustomContentOpener? _customOpener;

    private Room _owner = null!;

    public delegate void CustomAppear(bool immediate);

    public event CustomAppear? onCustomAppear;

    public enum Appear
    {
        SetActive,
        Custom,
    }

    /// <summary>
    /// The room's own state gates its pieces: they get buttons only once it is open.
    /// </summary>
    public override bool IsLocked => false;

    public void Init(Room owner)
    {
        _owner = owner;
        foreach (var child in _content)
            child.Init(owner);
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void InvokeCustomAppear(bool immediate)
    {
        if (_appearType != Appear.Custom)
            return;

        _customOpener!.Open(immediate);
        onCustomAppear?.Invoke(immediate);
    }

    public override void OnLoad()
    {
        // Does nothing for Custom, so a closed custom piece stays as it stands.
        SetShown(Opened);
        if (Opened)
            InvokeCustomAppear(true);
    }

    protected override void OnOpen()
    {
        Show();
        // The progress is already raised here, so this piece gives up its button and its closed
        // children can get theirs.
        _owner.UpdateButtons();
        if (_appearType == Appear.SetActive)
        {
            _particle!.Play();
            _model!.Transform.LocalScale = Vector3.Zero;
            Motions.Scale(_model.Transform, Vector3.One, _appearDuration).SetEase(_appearCurve);
        }

        InvokeCustomAppear(false);
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        if (_appearType == Appear.Custom ? _customOpener is null : _particle is null || _model is null)
            throw new InvalidOperationException("A piece needs 'particle' and 'model', or 'customOpener'.");
    }

    private void SetShown(bool shown)
    {
        if (_appearType == Appear.SetActive)
            SceneObject.SetActive(shown);
    }
}
