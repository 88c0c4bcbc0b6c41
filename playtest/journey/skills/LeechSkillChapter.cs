using Tumbleblade.Combat;
using Tumbleblade.Platform.Particles;

namespace Tumbleblade.Playtest;

/// <summary>The skill that heals. Until a hit lands, only its aura shows it.</summary>
internal sealed class LeechSkillChapter : SkillChapter<LifeLeach>
{
    protected override bool IsAtWorkOn(Character player) =>
        player.GetAllInChildren<ParticleEmitter>().Any(effect => effect is { Name: "Leech", IsPlaying: true });
}
