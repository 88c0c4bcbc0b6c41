using System.IO;
using System.Runtime.CompilerServices;

namespace Morvane.Runtime.Saving;

public sealed partial class SaveSystem
{
    /// <summary>The shared writer and reader of save files, the save log and the folder operations.</summary>
    public static class Core
    {
        private static RecordFormatter? _formatter;

        public enum SerializationType
        {
            Binary,
        }

        public static void SetSerializationBinder(RecordBinder binder) =>
            FormatterFor(SerializationType.Binary).Binder = binder;

        public static void Serialize(SerializationType type, Stream stream, object obj) =>
            FormatterFor(type).Serialize(stream, obj);

        public static object Deserialize(SerializationType type, Stream stream) =>
            FormatterFor(type).Deserialize(stream);

        /// <summary>
        /// Writes a stand-in of each kind of value that saves hold into memory and reads it back, with a formatter of
        /// its own, so that the format's code is compiled before the first save pass needs it. It touches no file and
        /// no state of the game, so any thread may call it while the game runs.
        /// </summary>
        /// <param name="types">Where the record types are looked for.</param>
        public static void Rehearse(IEnumerable<Type> types)
        {
            var formatter = new RecordFormatter();
            object?[] values = [null, 1, 1L, 1f, 1.0, true, "text", new[] { 1 }, new[] { "text" }, Vector3.One,
                new Vector3Int(1, 1, 1), Quaternion.Identity];
            TryRoundTrip(formatter, [.. values.Select((value, i) => new AdaptableSave.Entry($"{i}", value))]);
            foreach (var type in types.Where(RecordTypes.IsRecord))
                TryRoundTrip(formatter, [new AdaptableSave.Entry("record", RuntimeHelpers.GetUninitializedObject(type))]);
        }

        public static void Log(object message, LogType severity = LogType.Info) =>
            Tumbleblade.Platform.Log.Write(severity, $"SaveSystem: {message}");

        public static void CreateFolder(string path) => Directory.CreateDirectory(path);

        public static bool FolderExists(string path) => Directory.Exists(path);

        public static void CopyFolderWithFiles(string from, string to)
        {
            CreateFolder(to);
            foreach (var file in new DirectoryInfo(from).GetFiles())
                file.CopyTo(System.IO.Path.Combine(to, file.Name), overwrite: false);
        }

        public static void RenameFolder(string path, string newPath) => Directory.Move(path, newPath);

        public static string GenerateUniqueName() => SaveID.NewGUID();

        private static void TryRoundTrip(RecordFormatter formatter, AdaptableSave.Entry[] entries)
        {
            try
            {
                using var bytes = new MemoryStream();
                formatter.Serialize(bytes, entries);
                bytes.Position = 0;
                formatter.Deserialize(bytes);
            }
            catch (Exception)
            {
                // A stand-in that the format refuses has compiled what it could; the real value is reported in its pass.
            }
        }

        private static RecordFormatter FormatterFor(SerializationType type) => type == SerializationType.Binary
            ? _formatter ??= new RecordFormatter()
            : throw new ArgumentException("Invalid serialization type");
    }
}
