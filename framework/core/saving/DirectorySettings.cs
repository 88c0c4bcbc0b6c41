namespace Morvane.Runtime.Saving;

/// <summary>Where save files lie, how they are named and which format they have.</summary>
public sealed class DirectorySettings
{
    [Stored] public SaveSystem.Path path = new();
    [Stored] public string extension = ".save";
    [Stored] public SaveSystem.Core.SerializationType serializationType;

    public static string FormatFolderName(string folderName) =>
        folderName.EndsWith('/') ? folderName : folderName + "/";

    public string GetSubFolderPath(string subfolderName) => (string)path + FormatFolderName(subfolderName);

    public string GetFilePath(string subFolderName, string fileName) =>
        GetSubFolderPath(subFolderName) + fileName + extension;
}
