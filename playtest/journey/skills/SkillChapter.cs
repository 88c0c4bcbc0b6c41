using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>Runs a skill that earlier kills have charged, and sees the next one take its place.</summary>
internal abstract class SkillChapter<T> : Chapter where T : Skill
{
    public override int FromLevel => 2;

    public override bool IsReady => Skills.Collection.Current is T { TargetSkillCharge.Charged: true };

    public override void Play(Bot bot)
    {
        var skill = Skills.Collection.Current!;
        bot.Tap(Screen.Size / 2);
        bot.Press(Skills.Button);
        Bot.Expect(skill.Executing && IsAtWorkOn(GameView.Find<Player>().owner), $"{skill.Name} to be at work");
        bot.WinLevel();
        bot.ClickThrough();
        Bot.Expect(!skill.Executing && Skills.Collection.Current != skill, "the next skill to have its turn");
    }

    protected abstract bool IsAtWorkOn(Character player);
}
