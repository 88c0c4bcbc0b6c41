/*
 * Shows one of two chain models at a time and swaps them after a set count of frames, so the
 * chain's pace follows the frame rate.
 */
namespace Tumbleblade.Combat;

/// <summary>Makes a chain seem to run by swapping two models of it.</summary>
public sealed class Chainsaw : WeaponInstance
{
    [Stored] private SceneObject _chainsModelA = null!;
    [Stored] private SceneObject _chainsModelB = null!;
    [Stored] private int _changeInterval = 5;

    private int _frames;

    protected override void OnFirstFrame()
    {
        _chainsModelA.SetActive(true);
        _chainsModelB.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Tested before it rises: an interval of 5 skips five frames and swaps on the sixth.
        if (_frames++ < _changeInterval)
            return;
        _chainsModelA.SetActive(!_chainsModelA.ActiveSelf);
        _chainsModelB.SetActive(!_chainsModelB.ActiveSelf);
        _frames = 0;
    }
}
