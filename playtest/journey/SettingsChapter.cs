/*
 * Drives the settings menu from the start screen and compares its speaker icons with the stored
 * sound value. SwitchSound flips the value rather than setting it, so Play needs the sound to be
 * on when it begins.
 */
namespace Tumbleblade.Playtest;

/// <summary>Switches the sound off, finds it still off after a restart, and on again; the speaker icon follows.</summary>
internal sealed class SettingsChapter : Chapter
{
    public override int FromLevel => 1;

    private static bool SoundIsOn => Assets.Load<BoolObject>("audio/sound-on").Value;

    public override void Play(Bot bot)
    {
        SwitchSound(bot);
        bot.Relaunch();
        Bot.Expect(!SoundIsOn, "the sound to stay off after a restart");
        SwitchSound(bot);
        Bot.Expect(SoundIsOn, "the sound to be on again");
    }

    private static void SwitchSound(Bot bot)
    {
        bot.Press("StartScreen/Settings");
        ExpectSpeaker();
        bot.Press("SettingsMenu/Sound/Toggle");
        ExpectSpeaker();
        bot.Press("SettingsMenu/Close");
    }

    /// <summary>
    /// Tests both icons, so showing the two together, or neither, fails as well as showing the
    /// wrong one.
    /// </summary>
    private static void ExpectSpeaker() => Bot.Expect(
        Bot.IsShown("SettingsMenu/Sound/Icon") == SoundIsOn && Bot.IsShown("SettingsMenu/Sound/OffIcon") != SoundIsOn,
        "the speaker to show whether the sound is on");
}
