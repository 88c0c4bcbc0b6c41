/*
 * Holds the targets and values that stored modules ask for by field name. GetUsages matches each
 * module field marked with BlackboardBinder to the blackboard field it names, and the modules
 * cache uses these pairs to copy values by reflection at every play. The runner's validation calls
 * FillEmptyTargets and then MissingTargets. Field names are therefore part of the contract: a
 * rename must also reach the binders that name the field.
 */
using System.Reflection;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;
using Veltrane.Paths;

namespace Morvane.Tweening.Runtime.SerializableTweens;

/// <summary>The targets and values that a runner supplies to stored modules.</summary>
public sealed class Blackboard
{
    /// <summary>
    /// NonPublic is needed because modules may keep their bound fields private, as ScaleModule does
    /// with _target. Instance without Static leaves out constants and the _fields cache itself.
    /// </summary>
    public const BindingFlags BindingFlags = System.Reflection.BindingFlags.Instance
        | System.Reflection.BindingFlags.Public
        | System.Reflection.BindingFlags.NonPublic
        | System.Reflection.BindingFlags.FlattenHierarchy;

    [Stored] public SceneObject? link;
    [Stored(Short = true)] public Transform? transformTarget;
    [Stored] public RigidBody? rigidbodyTarget;
    [Stored] public Graphic? graphicTarget;
    [Stored] public CanvasGroup? canvasGroupTarget;
    [Stored] public Renderer? rendererTarget;
    [Stored] public Path? path;
    [Stored] public int materialIndex;
    [Stored] public string propertyPath = ColorModule.COLOR_PROP;
    [Stored] public Space space = Space.Self;
    [Stored] public Vector3 scale = Vector3.One;
    [Stored] public float alpha = 1;
    [Stored] public Vector3 position;
    [Stored] public Color color = Color.White;
    [Stored] public Gradient gradient = Gradient.Solid(Color.White);
    [Stored] public bool useSlerp;
    [Stored] public Vector3 eulerAngles;
    /// <summary>
    /// MissingTargets passes over this field, so validation accepts it empty even when a module
    /// binds it.
    /// </summary>
    [Stored] public Transform? positionSource;
    [Stored] public Transform? rotationSource;

    private static List<FieldInfo>? _fields;

    /// <summary>
    /// Falls back to reflection if CacheFields has not run yet, so callers need not wait for the
    /// load phase.
    /// </summary>
    public static List<FieldInfo> blackboardFields => _fields ??= GetBlackboardFields();

    [RunOnLoad(LoadPhase.CodeLoaded)]
    public static void CacheFields() => _fields = GetBlackboardFields();

    public static List<FieldInfo> GetBlackboardFields() => [.. typeof(Blackboard).GetFields(BindingFlags)];

    /// <summary>
    /// Runs lazily: each enumeration searches the fields again and repeats its errors, so a caller
    /// that needs the pairs often should keep them in an array.
    /// </summary>
    public static IEnumerable<BlackboardUsage> GetUsages(Type type)
    {
        foreach (var field in type.GetFields(BindingFlags))
        {
            if (field.GetCustomAttribute<BlackboardBinder>() is not { } binder)
                continue;

            // The name must match exactly, case included. Without a match the field is logged and
            // left out, so a play does not fill it.
            var index = blackboardFields.FindIndex(candidate => candidate.Name == binder.fieldPath);
            if (index >= 0)
            {
                yield return new BlackboardUsage(binder, blackboardFields[index], field, index);
                continue;
            }

            Log.Error(
                $"Field {field.Name} in type {type} refrencing non-existing blackboard field \"{binder.fieldPath}\"");
        }
    }

    public static IEnumerable<BlackboardUsage> GetUsages(IEnumerable<Type> types) => types.SelectMany(GetUsages);

    /// <summary>The bindings that a module uses with its present settings.</summary>
    public static IEnumerable<BlackboardUsage> GetOnlyVisibleUsages(object from) =>
        GetUsages(from.GetType()).Where(usage => usage.attribute.displayIf.Length == 0
            || from.GetType().GetProperty(usage.attribute.displayIf, BindingFlags)?.GetValue(from) is true);

    public static IEnumerable<BlackboardUsage> GetOnlyVisibleUsages(IEnumerable<object> from) =>
        from.SelectMany(GetOnlyVisibleUsages);

    /// <summary>Empty targets are taken from the transform target's object, which defaults to the runner's.</summary>
    internal void FillEmptyTargets(Transform fallback)
    {
        // Must come first, because the lines below read from it. Fields that are already set are
        // kept, so a target chosen by hand may sit on another object.
        transformTarget ??= fallback;
        link ??= transformTarget.SceneObject;
        rigidbodyTarget ??= transformTarget.Get<RigidBody>();
        graphicTarget ??= transformTarget.Get<Graphic>();
        canvasGroupTarget ??= transformTarget.Get<CanvasGroup>();
        rendererTarget ??= transformTarget.Get<Renderer>();
    }

    /// <summary>The names of the empty fields that the module cannot run without.</summary>
    internal IEnumerable<string> MissingTargets(ITweenModule module) => GetOnlyVisibleUsages(module)
        .Where(usage => usage.blackboardField.GetValue(this) is null)
        .Select(usage => usage.blackboardField.Name)
        .Where(name => name != nameof(positionSource));

    /// <summary>A module field and the blackboard field that fills it.</summary>
    public readonly record struct BlackboardUsage(
        BlackboardBinder attribute, FieldInfo blackboardField, FieldInfo targetField, int blackboardFieldIndex);
}
