using Morvane.Runtime.UI.Groups;
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Meta;

/// <summary>Asks for the privacy policy to be accepted, until it has been.</summary>
public sealed class PrivacyPolicyMenu : Menu
{
    [Stored] private string _link = "";
    [Stored] private BoolObject _accepted = null!;

    public void OpenLink() => OutsideServices.Current.Links.Open(_link);

    public void Accept()
    {
        _accepted.Value = true;
        Close();
    }

    protected override void OnOpen()
    {
        if (_accepted.Value)
            Close();
    }
}
