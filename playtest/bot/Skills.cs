using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>Where the bot finds the player's skills.</summary>
public static class Skills
{
    public const string Button = "FightHud/Skill/Use";

    public static SkillsCollection Collection => Assets.Load<SkillsCollection>("skills/collection");
}
