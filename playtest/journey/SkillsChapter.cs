/*
 * Wins levels until the current skill is charged, sets it off, checks its effect in the fight, and
 * wins again to reach the next skill. The loop ends when the used skills match the whole
 * collection.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Particles;

namespace Tumbleblade.Playtest;

/// <summary>Fills and runs each skill in turn, in one sitting, since a restart begins with the first.</summary>
internal sealed class SkillsChapter : Chapter
{
    private const int MostLevelsToFill = 5;

    public override int FromLevel => 8;

    public override void Play(Bot bot)
    {
        var used = new HashSet<Skill>();
        while (!used.SetEquals(Skills.Collection))
        {
            var skill = Skills.Collection.Current!;
            // Add returns false for a skill already used, so a collection that stops moving on
            // fails here instead of looping for ever.
            Bot.Expect(used.Add(skill), "every skill to have its turn before one comes again");
            // A skill that is already charged needs no win; otherwise up to five are allowed.
            for (var levels = 0; !skill.TargetSkillCharge!.Charged; levels++)
            {
                Bot.Expect(levels < MostLevelsToFill, $"kills to fill {skill.Name}");
                bot.WinLevel();
                bot.ClickThrough();
            }

            bot.Tap(Screen.Size / 2);
            bot.Press(Skills.Button);
            Bot.Expect(IsAtWork(skill, GameView.Find<Player>().owner), $"{skill.Name} to be at work");
            bot.WinLevel();
            bot.ClickThrough();
        }
    }

    /// <summary>
    /// The executing flag alone is not enough: each skill must also show its effect on the player,
    /// such as a second weapon.
    /// </summary>
    private static bool IsAtWork(Skill skill, Character player) => skill.Executing && skill switch
    {
        DamageMultiplier => player.GetModule<WeaponsController>().GetWeapons().Count == 2,
        DefenceMultiplier => player.baseModules.damagableCharacter.IncomingDamageMultiplier < 1,

        // Until a hit lands, only its aura shows it.
        _ => player.GetAllInChildren<ParticleEmitter>().Any(effect => effect is { Name: "Leech", IsPlaying: true }),
    };
}
