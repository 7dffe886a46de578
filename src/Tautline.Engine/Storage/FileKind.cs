using System.Runtime.InteropServices;

namespace Tautline.Engine;

/// <summary>
/// Tells a file from whatever else may stand at a path: opening a pipe to read waits for a writer that may never come, so
/// what is not a file must be known before anything opens it.
/// </summary>
static partial class FileKind
{
    const string AFolder = "a folder";
    const string APipe = "a pipe";
    const string ADevice = "a device";
    const string ASocket = "a socket";
    const string SomethingElse = "something else";

    // Linux's extended description of a path has one layout on every processor.
    const int DescriptionSize = 256;
    const int LinuxModeOffset = 28;
    const int FromWorkingFolder = -100;
    const uint TypeOnly = 0x1;

    // macOS's description has its mode after the 32-bit device number, in the layout with 64-bit file numbers, which is the
    // only one on Arm and the one that the suffixed name gives on Intel.
    const int MacModeOffset = 4;

    const int TypeBits = 0xF000;
    const int PipeType = 0x1000;
    const int CharacterDeviceType = 0x2000;
    const int FolderType = 0x4000;
    const int BlockDeviceType = 0x6000;
    const int FileType = 0x8000;
    const int SocketType = 0xC000;

    /// <summary>
    /// What stands at the path, after its links are followed, to follow "is" in a sentence; none for a file or for nothing.
    /// </summary>
    public static string? NotAFile(string path)
    {
        if (TypeOf(path) is { } type)
        {
            return type switch
            {
                FileType => null,
                FolderType => AFolder,
                PipeType => APipe,
                CharacterDeviceType or BlockDeviceType => ADevice,
                SocketType => ASocket,
                _ => SomethingElse,
            };
        }

        // Where the system cannot say, a folder is what a player's folder is likeliest to hold in a file's place. Windows
        // keeps its pipes and devices out of the folders, so there a folder is all that can be.
        return Directory.Exists(path) ? AFolder : null;
    }

    /// <summary>None when nothing is there, a link that leads nowhere included, or when the system cannot say.</summary>
    static int? TypeOf(string path)
    {
        var description = new byte[DescriptionSize];
        int modeOffset;
        try
        {
            int answer;
            if (OperatingSystem.IsLinux())
            {
                answer = DescribeOnLinux(FromWorkingFolder, path, flags: 0, TypeOnly, description);
                modeOffset = LinuxModeOffset;
            }
            else if (OperatingSystem.IsMacOS())
            {
                var isArm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;
                answer = isArm ? DescribeOnMac(path, description) : DescribeOnIntelMac(path, description);
                modeOffset = MacModeOffset;
            }
            else
            {
                return null;
            }

            if (answer != 0)
            {
                return null;
            }
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }

        return BitConverter.ToUInt16(description, modeOffset) & TypeBits;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int DescribeOnLinux(int folder, string path, int flags, uint mask, [Out] byte[] description);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int DescribeOnMac(string path, [Out] byte[] description);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int DescribeOnIntelMac(string path, [Out] byte[] description);
}
