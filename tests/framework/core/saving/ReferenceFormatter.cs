/*
 * Reads and writes save data with the class library's BinaryFormatter, so that tests can compare
 * it with the game's own formatter. Write and Read each build a fresh formatter through Create,
 * which plugs in two parts: SampleBinder translates between types and the names stored in files,
 * and LowerCaseMembers stores vectors and quaternions under lower-case axis names. Read binds the
 * sample's stored name to SampleRecord, while Write can put another type or library under it to
 * imitate older or foreign files.
 */
#pragma warning disable SYSLIB0011, SYSLIB0050 // The obsolete formatter is the point: an independent implementation.
using System.IO;
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Morvane.Runtime.Saving;

namespace Tumbleblade.Tests;

/// <summary>The class library's own formatter, set up to know our stored names and vector members.</summary>
internal static class ReferenceFormatter
{
    /// <param name="sampleType">The type that is written under the stored name of <see cref="SampleRecord"/>.</param>
    public static byte[] Write(object root, Type? sampleType = null, string? library = null)
    {
        using var stream = new MemoryStream();
        Create(sampleType ?? typeof(SampleRecord), library).Serialize(stream, root);
        return stream.ToArray();
    }

    public static object Read(byte[] bytes) => Create(typeof(SampleRecord), null).Deserialize(new MemoryStream(bytes));

    private static BinaryFormatter Create(Type sampleType, string? library)
    {
        var surrogates = new SurrogateSelector();
        foreach (var type in new[] { typeof(Vector3), typeof(Vector3Int), typeof(Quaternion) })
            surrogates.AddSurrogate(type, new StreamingContext(StreamingContextStates.All), new LowerCaseMembers());
        return new BinaryFormatter { SurrogateSelector = surrogates, Binder = new SampleBinder(sampleType, library) };
    }

    private sealed class SampleBinder(Type sampleType, string? library) : SerializationBinder
    {
        // The game's records go by the names their files were first written with, which differ from their own.
        private static readonly Dictionary<string, Type> Records = GameSetup.Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsDefined(typeof(SaveRecordAttribute), false))
            .ToDictionary(RecordTypes.StoredName);

        /// <summary>
        /// The assembly name is ignored, so a changed library still binds. For a null result, the
        /// formatter falls back on its own lookup by name.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => typeName == SampleRecord.StoredName
            ? sampleType
            : Records.GetValueOrDefault(typeName) ?? typeof(Vector3).Assembly.GetType(typeName);

        /// <summary>
        /// A null name makes the formatter write the type's own, which is how types other than the
        /// sample and the records keep theirs.
        /// </summary>
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = serializedType == sampleType
                ? (library, SampleRecord.StoredName)
                : (null, Records.ContainsValue(serializedType) ? RecordTypes.StoredName(serializedType) : null);
    }

    private sealed class LowerCaseMembers : ISerializationSurrogate
    {
        public void GetObjectData(object obj, SerializationInfo info, StreamingContext context)
        {
            foreach (var field in obj.GetType().GetFields(AdaptableSave.BINDING_FLAGS))
                info.AddValue(AxisOf(field), field.GetValue(obj));
        }

        public object SetObjectData(
            object obj, SerializationInfo info, StreamingContext context, ISurrogateSelector? selector)
        {
            // The vectors arrive boxed, so reflection sets the fields inside the box, and that
            // same box has to be returned.
            foreach (var field in obj.GetType().GetFields(AdaptableSave.BINDING_FLAGS))
                field.SetValue(obj, info.GetValue(AxisOf(field), field.FieldType));
            return obj;
        }

        /// <summary>
        /// An auto-property's field &lt;X&gt;k__BackingField loses its leading &lt; and is cut to
        /// X, then lowered to x; a plain field X gives x as well.
        /// </summary>
        private static string AxisOf(FieldInfo field) => field.Name.TrimStart('<')[..1].ToLowerInvariant();
    }
}
