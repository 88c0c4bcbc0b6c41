/*
 * Takes three pictures of each skill in a single fight, by setting its charge directly instead of
 * earning it.
 */
using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>The skill button while it fills, and each skill ready and running.</summary>
internal sealed class SkillsTour : Tour
{
    public override void Walk(Bot bot, Album album)
    {
        bot.StartAtLevelNumber(6);
        bot.Tap(Screen.Size / 2);
        foreach (var skill in Skills.Collection)
        {
            var charge = skill.TargetSkillCharge!;
            // Partly filled: a skill that needs 50 is set to 30.
            charge.Charge = charge.RequiredToCharge * 0.6f;
            bot.Wait(0.5f);
            album.Take($"{skill.Name}-charging");
            charge.Charge = charge.RequiredToCharge;
            bot.Wait(0.4f);
            album.Take($"{skill.Name}-ready");
            bot.Press(Skills.Button);
            // Enemies go on fighting during the two seconds, and a death would spoil this picture
            // and the skills after it.
            GameView.Find<Player>().damagableCharacter.BecameInvincible();
            bot.Wait(2);
            album.Take($"{skill.Name}-running");
            // Stopped here, so that it does not run on into the next skill's pictures.
            skill.StopExecution();
        }
    }
}
