namespace Tumbleblade.Playtest;

/// <summary>Switches the sound off, finds it still off after a restart, and switches it on again.</summary>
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
        bot.Press("SettingsMenu/Sound/Toggle");
        bot.Press("SettingsMenu/Close");
    }
}
