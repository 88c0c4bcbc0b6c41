using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Rendering;

namespace Game.AmbrelStore.Chest;

/// <summary>A chest of the chest room.</summary>
public abstract class ChestItem : Component
{
    public Action<ChestItem>? OnClicked;

    /// <summary>The chest of the greatest cost is the room's best award.</summary>
    [Stored] private int _cost;
    [Stored] private Sprite? _sprite;
    [Stored] private bool _locked = true;

    /// <summary>The kind appears only after this level.</summary>
    [Stored] private int _minLevel;
    [Stored] private Animator _animator = null!;
    [Stored] private SceneObject _rootObject = null!;
    [Stored] private CallbackList _onUnlocked = new();

    public int Cost => _cost;

    public bool IsLocked => _locked;

    public int MinLevel => _minLevel;

    /// <summary>A picture of the reward.</summary>
    public virtual Sprite? Sprite => _sprite;

    public virtual void Hide() => _rootObject.SetActive(false);

    public virtual void Show()
    {
        _rootObject.SetActive(true);
        _animator.SetTrigger("begin");
    }

    /// <summary>Asked of the template, before any copy is made.</summary>
    public abstract bool IsAvailable();

    public virtual void Unlock()
    {
        _locked = false;
        _animator.SetTrigger("open");
        _onUnlocked.Invoke();
    }

    public void InvokeOnClick() => OnClicked?.Invoke(this);
}
