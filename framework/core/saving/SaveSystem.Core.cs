using System.IO;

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

        private static RecordFormatter FormatterFor(SerializationType type) => type == SerializationType.Binary
            ? _formatter ??= new RecordFormatter()
            : throw new ArgumentException("Invalid serialization type");
    }
}
