/*
 * Tests how owned and equipped items are stored and read back. Each test gets its own host with
 * four stock items in two store catalogs, so the expected lists are short and fixed. Items and
 * Inventory load their save on each use, so after a restart they give what the new run holds. One
 * test feeds stored entries straight into Deserialize, and another asks a spawned binder for a
 * type by its old assembly name.
 */
using Morvane.Runtime.Saving;
using Tumbleblade.Combat;
using Tumbleblade.Meta;

namespace Tumbleblade.Tests;

public sealed class ItemSavesTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithoutScene(
        ("stock", """
            assets:
              stick: { type: Weapon, template: weapons/sword, icon: icons/coin }
              pike: { type: Weapon, template: weapons/sword, icon: icons/coin, isPremium: true }
              plain: { type: Skin, icon: icons/coin }
              fancy: { type: Skin, icon: icons/coin }
            """),
        Catalog("weapons", "[stock/stick, stock/pike]"),
        Catalog("skins", "[stock/plain, stock/fancy]"));

    private static ItemsSave Items => Assets.Load<ItemsSave>("saving/items");

    private static InventorySave Inventory => Assets.Load<InventorySave>("saving/inventory");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ANewPlayerOwnsAndWearsTheFirstOfEachKind()
    {
        // The starting items are the first entry of each catalog, plain and stick.
        Assert.Equal([Stock("plain"), Stock("stick")], Inventory.EnumerateInvetoryItems());
        Assert.Equal([Stock("pike"), Stock("fancy")], Items.GetClosedItems());
        // The pike is closed as well, but isPremium keeps it off this list.
        Assert.Equal([Stock("fancy")], Items.GetClosedNonPremiumItems());
        Assert.Null(Inventory.CurrentOpeningItem);
    }

    [Fact]
    public void OpenedAndEquippedItemsSurviveARestart()
    {
        var announced = new List<string>();
        Item.onItemOpened += item => announced.Add(item.Name);
        Stock("pike").opened = true;
        // Opening an item that is already open must not announce it again, so the list checked
        // below holds one name.
        Stock("pike").opened = true;
        Inventory.CurrentWeapon = (Weapon)Stock("pike");
        Inventory.CurrentOpeningItem = Stock("fancy");

        _host.Restart();

        Assert.Equal(["pike"], announced);
        Assert.Equal([Stock("fancy")], Items.GetClosedItems());
        Assert.Equal((Stock("pike"), Stock("fancy")), (Inventory.CurrentWeapon, Inventory.CurrentOpeningItem));
    }

    [Theory]
    [InlineData(2, "plain")]
    [InlineData(3, "fancy")]
    public void FromTheThirdVanishedItemOnAnotherIsGivenAndEquipped(int vanished, string skin)
    {
        // These ids have no asset behind them. With 2, the save names gone/0 and gone/1 beside
        // three known items; with 3, gone/2 is added and reaches the limit for a replacement.
        var gone = Enumerable.Range(0, vanished).Select(i => $"gone/{i}");
        string[] owned = [.. gone, "stock/stick", "stock/pike", "stock/plain"];
        var opened = new ItemsSave.ItemSave { opened = true };

        Items.Deserialize([.. owned.Select(id => new AdaptableSave.Entry(id, opened))]);
        // The weapon and the gift point at vanished ids. The weapon falls back to the stick and
        // the gift to null, while the skin is known and stays unless a replacement is given.
        Inventory.Deserialize([new("weapon", "gone/0"), new("skin", "stock/plain"), new("gift", "gone/1")]);

        Assert.Equal([Stock(skin), Stock("stick")], Inventory.EnumerateInvetoryItems());
        // The other three items are in the stored list, so fancy is the only one left to give.
        Assert.Equal(skin == "fancy", Stock("fancy").opened);
        Assert.Null(Inventory.CurrentOpeningItem);
        Assert.DoesNotContain(Items.Serialize(), entry => entry.key == "gone/0");
    }

    [Fact]
    public void TheBinderReadsRecordsOfARenamedLibrary()
    {
        const string Record = "Game.Scripts.Runtime.Saving.ItemsSave+ItemSave";
        var binder = _host.Spawn<BinderHolder>("""
            BinderHolder:
              asset: { binder: { conversions: [{ oldAssemblies: Old, newAssembly: Tumbleblade.Game }] } }
            """).asset.Binder;

        Assert.Equal(typeof(ItemsSave.ItemSave), binder.BindToType("Old", Record));
        // "Older" starts with "Old", so the null shows that the whole assembly name is matched and
        // not its beginning.
        Assert.Null(binder.BindToType("Older", Record));
    }

    private static Item Stock(string name) => Assets.Load<Item>($"stock/{name}");

    public sealed class BinderHolder : Component
    {
        [Stored] public SerializationBinder asset = null!;
    }

    /// <summary>
    /// The two dollar signs let single braces stand as plain text, so only the doubled ones are
    /// filled in.
    /// </summary>
    private static (string, string) Catalog(string name, string items) => ($"store/{name}", $$"""
        type: StorePageSettings
        storePages: [{ storePage: ui/screens/store/page, items: {{items}} }]
        """);
}
