namespace Tumbleblade.Platform.Animation;

/// <summary>Code attached to an animator state. Every animator that plays the state shares the one instance.</summary>
public abstract class StateBehaviour : DataAsset
{
    public virtual void OnStateEnter(Animator animator)
    {
    }

    /// <summary>Every frame while the state plays.</summary>
    public virtual void OnStateMove(Animator animator)
    {
    }

    public virtual void OnStateExit(Animator animator)
    {
    }
}
