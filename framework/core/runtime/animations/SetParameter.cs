/*
 * Writes a stored value to an animator parameter from the callbacks of a state. Each callback
 * passes its own flag to SetIn, which goes on only if content selected that flag and then picks
 * the setter by parameter type. OnLoad has to hash the name before the first callback, since the
 * setters take the hash.
 */
using Tumbleblade.Platform.Animation;

namespace Morvane.Runtime.Animations;

/// <summary>Sets one animator parameter as its state is entered, played or left.</summary>
public sealed class SetParameter : StateBehaviour
{
    [Flags]
    public enum SetContext
    {
        None = 0,
        OnStateEnter = 2,
        OnStateExit = 4,
        OnStateMove = 8,
    }

    [Stored] private SetContext _setContext;
    [Stored] private AnimatorParameterType _parameterType = AnimatorParameterType.Bool;
    [Stored] private string _parameterName = null!;
    /// <summary>
    /// Of the three values, only the one that matches _parameterType is read.
    /// </summary>
    [Stored] private float _floatValue;
    [Stored] private int _intValue;
    [Stored] private bool _boolValue;
    [Stored] private bool _resetTrigger;
    private int _paramHash;

    public override void OnStateEnter(Animator animator) => SetIn(SetContext.OnStateEnter, animator);

    public override void OnStateExit(Animator animator) => SetIn(SetContext.OnStateExit, animator);

    public override void OnStateMove(Animator animator) => SetIn(SetContext.OnStateMove, animator);

    protected override void OnLoad() => _paramHash = Animator.Hash(_parameterName);

    private void SetIn(SetContext context, Animator animator)
    {
        // Flags combine: with 6 stored, entry tests 6 & 2 and goes on, while a move tests 6 & 8,
        // gets 0 and returns.
        if ((_setContext & context) == 0)
            return;

        switch (_parameterType)
        {
            case AnimatorParameterType.Float:
                animator.SetFloat(_paramHash, _floatValue);
                break;
            case AnimatorParameterType.Int:
                animator.SetInt(_paramHash, _intValue);
                break;
            case AnimatorParameterType.Bool:
                animator.SetBool(_paramHash, _boolValue);
                break;
            // Has to precede the unguarded Trigger case, which would otherwise swallow it.
            case AnimatorParameterType.Trigger when _resetTrigger:
                animator.ResetTrigger(_paramHash);
                break;
            case AnimatorParameterType.Trigger:
                animator.SetTrigger(_paramHash);
                break;
        }
    }
}
