namespace Tumbleblade.Platform.UI;

/// <summary>Runs the canvases of a host: routes the pointer before a frame and lays them out after it.</summary>
[Order(100)]
public sealed class CanvasSystem : HostSystem
{
    private readonly List<Canvas> _enabled = [];
    private readonly List<Canvas> _layers = [];
    private readonly LayoutQueue _layouts = new();
    private readonly CanvasDrawList _drawList = new();
    private readonly PointerRouter _router = new();

    public static CanvasSystem Current => GameHost.Current.System<CanvasSystem>();

    /// <summary>Whether the pointer is on a control or on a graphic that blocks it.</summary>
    public bool IsPointerOverCanvas => HitAt(Pointer.Position) != null;

    /// <summary>Pixels at the bottom of the screen that canvases keep clear of, for a banner.</summary>
    public float BottomInset { get; set; }

    /// <summary>
    /// Whether the batches last collected begin with a solid backdrop, so that nothing behind them shows.
    /// </summary>
    public bool HidesScene => _drawList.HidesScene;

    internal LayoutQueue Layouts => _layouts;

    /// <summary>The front-most object that takes or blocks the pointer at a screen point.</summary>
    public SceneObject? HitAt(Vector2 screenPoint) => CanvasHitTest.Find(SortLayers(), screenPoint)?.SceneObject;

    /// <summary>The object whose handlers a press at a screen point would reach.</summary>
    public SceneObject? PressTargetAt(Vector2 screenPoint) => PointerRouter.PressTarget(HitAt(screenPoint));

    /// <summary>
    /// Brings sizes and positions up to date at once, for code that reads them straight after a change.
    /// </summary>
    public void UpdateLayout()
    {
        foreach (var canvas in _enabled)
            canvas.FitScreen();

        _layouts.Run();
    }

    /// <summary>
    /// The frame's triangles, back to front. They are built on demand, so a headless run never pays for them.
    /// </summary>
    public List<CanvasBatch> CollectBatches() => _drawList.Collect(SortLayers());

    protected internal override void OnInput() => _router.Update(this);

    protected internal override void OnDraw() => UpdateLayout();

    internal void Add(Canvas canvas) => _enabled.Add(canvas);

    internal void Remove(Canvas canvas) => _enabled.Remove(canvas);

    /// <summary>
    /// The canvases that are drawn on their own, back to front; equals stay in the order they were enabled.
    /// </summary>
    private List<Canvas> SortLayers()
    {
        _layers.Clear();
        foreach (var canvas in _enabled)
        {
            if (canvas.SortOrder == null && canvas.Root != canvas)
                continue;

            var rank = Rank(canvas);
            var index = _layers.Count;
            while (index > 0 && Rank(_layers[index - 1]).CompareTo(rank) > 0)
                index--;

            _layers.Insert(index, canvas);
        }

        return _layers;
    }

    private static (bool OnScreen, int Order) Rank(Canvas canvas) =>
        (canvas.Root.Mode != CanvasMode.World, canvas.SortOrder ?? 0);
}
