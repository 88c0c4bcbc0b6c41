namespace Morvane.Runtime;

/// <summary>Takes the role of its identifier, or destroys its object when the role is held.</summary>
public sealed class ModularSingleton : Component
{
    [Stored] private bool _persistent;
    [Stored] private SingletonIdentifier _identifier = null!;
    [Stored] private CallbackList _onInitialize = new();

    protected override void OnCreate()
    {
        if (_identifier.instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        _identifier.instance = this;
        if (_persistent)
            SceneObject.KeepAcrossLoads();
        _onInitialize.Invoke();
    }

    protected override void OnDestroy()
    {
        if (_identifier.instance == this)
            _identifier.instance = null;
    }
}
