namespace Tumbleblade.Platform.Services;

public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>The banner, which once created loads and refreshes by itself.</summary>
public interface IBannerAds : IAdSource
{
    void Create(string adUnit, BannerPosition position, string placement, Color background);

    void Show(string adUnit);

    void Hide(string adUnit);
}
