namespace Morvane.Tweening.Runtime;

/// <summary>The part of a tween that writes one animated property.</summary>
public interface ITweenModule
{
    /// <summary>Such a module is activated again after each repeated cycle, and so goes on from there.</summary>
    bool relativeValues => false;

    /// <summary>Records the start state.</summary>
    void Activate(Tween tween);

    void OnUpdate(float tweenProgress);

    void OnLoopCompleted()
    {
    }

    /// <summary>An independent copy of the module.</summary>
    object GetUnderlyingImplementation();
}
