namespace AmbrelSDK;

/// <summary>Reports every fifth level or ad, up to a limit, under a name that ends in the count.</summary>
internal static class MilestoneEvents
{
    private const int Step = 5;

    public static void Send(string prefix, int count, int limit)
    {
        if (count > limit || count % Step != 0)
            return;

        AppsFlyerEvents.Send(prefix + count);
        FirebaseEvents.Send(prefix + count);
    }
}
