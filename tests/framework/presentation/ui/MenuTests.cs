/*
 * Opens and closes menus and compares the names of the active children, in sibling order, with an
 * expected string. The constructor spawns one group of menus that the first test acts on, while
 * the tab test builds its own screen and clicks it through the host's input. A step follows each
 * spawn, so that the start menu is open before anything is compared.
 */
using Morvane.Runtime.UI.Groups;

namespace Tumbleblade.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Transform _menus;

    public MenuTests()
    {
        _menus = _host.Spawn("""
            MenuGroup: { openAtStart: Home }
            children:
              - { name: Wallet, CanvasRect: }
              - { name: Home, Menu: { type: main, sharedContent: Wallet } }
              - { name: Store, Menu: { type: main } }
              - { name: Toast, Menu: { keepOnTop: true } }
              - { name: Popup, Menu: { sharedContent: Wallet } }
              - { name: Refusal, Menu: { onOpen: self.Close } }
            """).Transform;
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Main menus replace each other, others stack. The shared Wallet follows the menu opened last:
    /// Store does not use it, so "+Popup +Store" hides it, and a later Popup brings it back behind
    /// Store. Toast stays in front of menus opened after it, and opening Home again does not raise
    /// it above Popup.
    /// </summary>
    [Theory]
    [InlineData("", "Wallet Home")]
    [InlineData("+Popup", "Wallet Home Popup")]
    [InlineData("+Popup -Popup", "Wallet Home")]
    [InlineData("+Popup +Store", "Popup Store")]
    [InlineData("+Toast +Store +Popup", "Wallet Store Popup Toast")]
    [InlineData("+Popup +Home", "Wallet Home Popup")]
    [InlineData("+Refusal", "Wallet Home")]
    public void MainMenusReplaceEachOtherAndOverlaysStack(string actions, string shownFromBackToFront)
    {
        foreach (var action in actions.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The sign picks the call and the rest is the child's name. The cast gives the
            // conditional a delegate type to invoke.
            var menu = _menus.Find(action[1..])!.Get<Menu>()!;
            (action[0] == '+' ? menu.Open : (Action)menu.Close)();
        }

        Assert.Equal(shownFromBackToFront, Shown(_menus));
    }

    /// <summary>
    /// Neither One nor Two is a main menu, so it is the tabs that swap them. The press at the
    /// screen's centre lands on Second, which has no anchor of its own.
    /// </summary>
    [Fact]
    public void AClickedTabSwapsTheLinkedMenus()
    {
        var screen = _host.Spawn("""
            Canvas:
            TabGroup: { openAtStart: First }
            children:
              - { name: First, CanvasRect: { anchor: top, size: 200 }, Tab: { menu: One } }
              - { name: Second, CanvasRect: { size: 200 }, Tab: { menu: Two } }
              - { name: One, Menu: }
              - { name: Two, Menu: }
            """).Transform;
        _host.Step();
        Assert.Equal("First Second One", Shown(screen));

        _host.Input.MovePointer(Screen.Size / 2);
        _host.Input.SetPointerDown(true);
        _host.Input.SetPointerDown(false);
        _host.Step(2);
        Assert.Equal("First Second Two", Shown(screen));
    }

    /// <summary>
    /// Later siblings are drawn in front, so this order reads from back to front.
    /// </summary>
    private static string Shown(Transform parent) =>
        string.Join(' ', parent.Children.Where(child => child.SceneObject.ActiveSelf).Select(child => child.Name));
}
