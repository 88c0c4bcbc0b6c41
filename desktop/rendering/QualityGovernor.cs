namespace Tumbleblade.Desktop;

/// <summary>Decides from recent frames whether the machine can afford several samples to a pixel.</summary>
/// <param name="first">The quality of the first frames, before there are any to judge by.</param>
internal sealed class QualityGovernor(Quality first = Quality.Fine)
{
    private const int FramesJudged = 45;

    // Cheap frames cost over half as much as fine ones, so this gap keeps the choice from flipping to and fro.
    private const double TooSlowSeconds = 0.03;
    private const double AmpleSeconds = 0.012;

    private readonly double[] _seconds = new double[FramesJudged];
    private int _count;

    public Quality Quality { get; private set; } = first;

    public void Note(double drawingSeconds)
    {
        _seconds[_count++] = drawingSeconds;
        if (_count < FramesJudged)
            return;

        // The median, so that the hitch of loading a level counts for nothing.
        Array.Sort(_seconds);
        var limit = Quality == Quality.Fine ? TooSlowSeconds : AmpleSeconds;
        Quality = _seconds[FramesJudged / 2] < limit ? Quality.Fine : Quality.Cheap;
        _count = 0;
    }
}
