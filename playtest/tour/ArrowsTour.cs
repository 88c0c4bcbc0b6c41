namespace Tumbleblade.Playtest;

/// <summary>
/// The arrows to a crowd off screen on both sides: at rest, then a strip of frames as the player swings one way and
/// the other and the view follows.
/// </summary>
internal sealed class ArrowsTour : Tour
{
    public override IEnumerable<(string Id, string Text)> Content => [(Crowd.Level, Crowd.Text)];

    public override void Walk(Bot bot, Album album)
    {
        bot.ClickThrough();
        var thumb = Screen.Size * new Vector2(0.5f, 0.42f);
        bot.Tap(thumb);
        bot.Wait(1);
        album.Take("crowd");

        bot.Hold(thumb);
        foreach (var (way, name) in new[] { (-1, "left"), (1, "right") })
        {
            bot.Run.Input.MovePointer(thumb + new Vector2(way * Screen.Width * 0.1f, Screen.Width * 0.05f));
            album.TakeStrip(name, 8, 0.15f);
        }
        bot.Release();
    }
}
