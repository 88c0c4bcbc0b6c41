namespace Tumbleblade.Desktop;

/// <summary>Where a 3D picture is drawn with smooth edges before it is copied to where it is wanted.</summary>
internal sealed class SceneBuffer(int width, int height) : IDisposable
{
    private const int Samples = 4;

    private Surface? _resolved;

    public Surface Surface { get; } = Surface.ForScene(width, height, Samples);

    public void CopyTo(Surface destination)
    {
        if (destination.Width == width && destination.Height == height)
        {
            Surface.CopyTo(destination);
            return;
        }

        // Samples can only be merged into a picture of the same size.
        _resolved ??= Surface.ForPicture(width, height);
        Surface.CopyTo(_resolved);
        _resolved.CopyTo(destination);
    }

    public void Dispose()
    {
        Surface.Dispose();
        _resolved?.Dispose();
    }
}
