namespace Morvane.Runtime.Saving;

/// <summary>Something with an identity that lasts from one run to the next.</summary>
public interface IGUID
{
    string GetGUID();
}
