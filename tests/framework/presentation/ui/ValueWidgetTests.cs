/*
 * Binds a progress bar, a label and a toggle to value assets and checks that they follow them. The
 * host holds a number and a flag as assets; tests change either the asset or the widget and read
 * the other side. Bars need time to pass through Run, while labels and toggles are compared at
 * once.
 */
using Morvane.Runtime.UI;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class ValueWidgetTests : IDisposable
{
    private readonly TestHost _host = new(("values", """
        assets:
          health: { type: FloatObject, value: 15, minValue: 10, maxValue: 20 }
          sound: { type: BoolObject, value: true }
        """));

    /// <summary>
    /// Has to yield the very object the widgets are bound to, or a change made here would not reach
    /// them.
    /// </summary>
    private static FloatObject Health => Assets.Load<FloatObject>("values/health");

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The value 15 lies halfway between 10 and 20, so the bar heads for 0.5 and is still below it
    /// after 0.1 s. Setting -1 without interpolation clamps to 0 and also drops the glide towards
    /// 20, as the bar is still at 0 two seconds later. An inactive bar takes 0.8 at once.
    /// </summary>
    [Fact]
    public void ABarGlidesToItsSourceButJumpsWhileInactive()
    {
        var bar = _host.Spawn<ProgressBar>("""
            Image:
            ProgressBar: { type: imageFill, graphic: self, source: values/health, useText: true, text: Label }
            children: [{ name: Label, Text: }]
            """);
        _host.Run(0.1f);
        Assert.InRange(bar.progress, 0.01f, 0.49f);
        _host.Run(1);
        Assert.Equal((0.5f, "50%"), (bar.Get<Image>()!.FillAmount, bar.GetInChildren<Text>()!.Value));

        Health.Value = 20;
        bar.UpdateValueNonInterpolate(-1);
        _host.Run(2);
        Assert.Equal(0, bar.progress);

        bar.SceneObject.SetActive(false);
        bar.UpdateValue(0.8f);
        Assert.Equal(0.8f, bar.progress);
    }

    /// <summary>
    /// Two digits round 12.346 to 12.35, while a label that does not observe keeps its first 15.00.
    /// Disabling stops the observing one too, and enabling refreshes both to 11.00.
    /// </summary>
    [Theory]
    [InlineData(true, "[12.35]")]
    [InlineData(false, "[15.00]")]
    public void ALabelFollowsOnlyWhileObservingAndCatchesUpWhenEnabled(bool observes, string afterChange)
    {
        var label = _host.Spawn<ValueLabel>($$"""
            Text:
            ValueLabel:
              { type: float, floatSource: values/health, digitsAfterPoint: 2, prefix: "[", postfix: "]",
                observeTarget: {{(observes ? "true" : "false")}} }
            """);
        Health.Value = 12.346f;
        Assert.Equal(afterChange, label.Text.Value);

        label.Enabled = false;
        Health.Value = 11;
        Assert.Equal(afterChange, label.Text.Value);
        label.Enabled = true;
        Assert.Equal("[11.00]", label.Text.Value);
    }

    /// <summary>
    /// The toggle writes to its source through onValueChanged, and the source writes back to the
    /// toggle. Muted is shown exactly while the value is off, whichever side made the change.
    /// </summary>
    [Fact]
    public void AToggleAndItsSourceFollowEachOther()
    {
        var toggle = _host.Spawn<Toggle>("""
            Toggle: { onValueChanged: self.UpdateSource }
            ToggleLabel: { source: values/sound, invertedObject: Muted }
            children: [{ name: Muted }]
            """);
        var (sound, muted) = (Assets.Load<BoolObject>("values/sound"), toggle.Transform.Children[0].SceneObject);
        Assert.Equal((true, false), (toggle.IsOn, muted.ActiveSelf));

        toggle.IsOn = false;
        Assert.Equal((false, true), (sound.Value, muted.ActiveSelf));
        sound.Value = true;
        Assert.Equal((true, false), (toggle.IsOn, muted.ActiveSelf));
    }
}
