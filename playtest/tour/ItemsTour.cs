using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>Every weapon and every skin on the fighter, one of each in a picture.</summary>
internal sealed class ItemsTour : Tour
{
    public override void Walk(Bot bot, Album album)
    {
        bot.ClickThrough();
        foreach (var (weapon, skin) in Owned<Weapon>("items/weapons/").Zip(Owned<Skin>("items/skins/")))
        {
            Shortcuts.Equip(weapon.Id);
            Shortcuts.Equip(skin.Id);
            bot.Wait(1.5f);
            album.Take($"{weapon.Name}-{skin.Name}");
        }
    }

    private static IEnumerable<T> Owned<T>(string folder) where T : Item =>
        Assets.All<T>().Where(item => item.Id.StartsWith(folder, StringComparison.Ordinal));
}
