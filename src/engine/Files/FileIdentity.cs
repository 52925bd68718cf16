namespace Zevuz.Engine.Files;

/// <summary>An entry's kind bits, which file it is (its device and number) and how many links it has.</summary>
internal readonly record struct FileIdentity(int Kind, ulong Device, ulong Number, uint Links)
{
    public bool SameFileAs(FileIdentity other) => Device == other.Device && Number == other.Number;
}
