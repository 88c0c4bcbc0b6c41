namespace Tumbleblade.Platform.Services;

/// <summary>One ad: who served it, in which format, and what its impression earned in US dollars.</summary>
public readonly record struct AdInfo(string Network, string Format, double Revenue = 0);

/// <summary>Why an ad could not be loaded or shown.</summary>
public readonly record struct AdError(int Code, string Message);

/// <summary>The notices that ads of every format give.</summary>
public interface IAdSource
{
    event Action<AdInfo> Loaded;

    event Action<AdError> LoadFailed;

    event Action<AdInfo> Clicked;

    event Action<AdInfo> RevenuePaid;
}
