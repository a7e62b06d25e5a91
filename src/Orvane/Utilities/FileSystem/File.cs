/*
 * Forwards file operations to the platform class by full path, under an alias because this class
 * hides its name. Copy, GetAttributes and SetAttributes run through TranslateNotFound, which
 * rethrows a missing file as the framework's own exception; the other operations let platform
 * errors through unchanged. The two attribute converters also serve DirectoryInfo.
 */
using Platform = System.IO.File;

namespace Orvane.IO;

/// <summary>The platform's file operations, on typed paths.</summary>
public static class File
{
    public static bool Exists(SystemPath path) => Platform.Exists(path.FullName);

    public static FileStream OpenRead(SystemPath path) => Platform.OpenRead(path.FullName);

    public static byte[] ReadAllBytes(SystemPath path) => Platform.ReadAllBytes(path.FullName);

    public static string ReadAllText(SystemPath path) => Platform.ReadAllText(path.FullName);

    /// <summary>
    /// Existing content is not cut off: writing 3 bytes at the start of a 10-byte file leaves the
    /// last 7 in place.
    /// </summary>
    public static FileStream OpenWrite(SystemPath path) => Platform.OpenWrite(path.FullName);

    public static void WriteAllBytes(SystemPath path, byte[] bytes) => Platform.WriteAllBytes(path.FullName, bytes);

    public static void WriteAllText(SystemPath path, string text) => Platform.WriteAllText(path.FullName, text);

    public static void AppendAllText(SystemPath path, string text) => Platform.AppendAllText(path.FullName, text);

    public static StreamWriter AppendText(SystemPath path) => Platform.AppendText(path.FullName);

    /// <summary>
    /// Empties a file that already exists, whereas AppendText keeps its content and writes after
    /// it.
    /// </summary>
    public static StreamWriter CreateText(SystemPath path) => Platform.CreateText(path.FullName);

    /// <summary>
    /// A missing file is no error, but a missing folder on the way to it is.
    /// </summary>
    public static void Delete(SystemPath path) => Platform.Delete(path.FullName);

    public static void Copy(SystemPath sourcePath, SystemPath destinationPath, bool overwrite) =>
        TranslateNotFound(() => Platform.Copy(sourcePath.FullName, destinationPath.FullName, overwrite));

    /// <summary>
    /// Without overwrite, an existing destination makes the platform throw an IOException.
    /// </summary>
    public static void Move(SystemPath sourcePath, SystemPath destinationPath, bool overwrite = false) =>
        Platform.Move(sourcePath.FullName, destinationPath.FullName, overwrite);

    /// <summary>Puts one file in the place of another, which is kept only when a backup path is given.</summary>
    public static void Replace(SystemPath sourcePath, SystemPath destinationPath, SystemPath? destinationBackupPath) =>
        Platform.Replace(sourcePath.FullName, destinationPath.FullName, destinationBackupPath?.FullName);

    public static FileAttributes GetAttributes(SystemPath path)
    {
        // Carries the result out of the delegate, which returns nothing; the default is never
        // converted, since a failed read throws first.
        System.IO.FileAttributes attributes = default;
        TranslateNotFound(() => attributes = Platform.GetAttributes(path.FullName));
        return ConvertToFileAttributes(attributes);
    }

    public static void SetAttributes(SystemPath path, FileAttributes attributes) =>
        TranslateNotFound(() => Platform.SetAttributes(path.FullName, ConvertToSystemFileAttributes(attributes)));

    /// <exception cref="ArgumentException">One of the attributes has no counterpart.</exception>
    public static FileAttributes ConvertToFileAttributes(System.IO.FileAttributes attributes) =>
        attributes == System.IO.FileAttributes.None ? default : Enum.Parse<FileAttributes>(attributes.ToString());

    /// <summary>
    /// Goes through the names: ReadOnly with Hidden prints as "ReadOnly, Hidden" and parses back to
    /// 3. Zero has no name in this enumeration, so it prints as "0", which parses to the platform's
    /// None.
    /// </summary>
    public static System.IO.FileAttributes ConvertToSystemFileAttributes(FileAttributes attributes) =>
        Enum.Parse<System.IO.FileAttributes>(attributes.ToString());

    /// <summary>
    /// Catches only a missing file; a missing folder raises DirectoryNotFoundException, which
    /// passes through as it is. The new exception derives from the platform's, so handlers for
    /// either type catch it.
    /// </summary>
    private static void TranslateNotFound(Action operation)
    {
        try
        {
            operation();
        }
        catch (System.IO.FileNotFoundException exception)
        {
            throw new FileNotFoundException(exception);
        }
    }
}
