using Morvane.Runtime.Saving;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Playtest;

/// <summary>
/// The state of a run in sixteen hexadecimal digits: every body's pose and motion, and every saved value. Two runs
/// that print the same digest agree on more than their outcome.
/// </summary>
public static class WorldDigest
{
    /// <summary>The digest of the game that runs now.</summary>
    public static string Current()
    {
        var digest = new Digest();
        PhysicsWorld.Current.AddTo(digest);
        Assets.Load<SaveSystem>("saving/system").AddTo(digest);
        return digest.ToString();
    }
}
