using System.Text;
using GLK;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// Where an outside friend source (a messenger, a community app) plugs in. No edition of this
/// client has one, so every hook answers its neutral default; the text hooks read and write the
/// local cache files through the (identity) cipher hooks.
/// </summary>
public class ExternFriendManager_0<T> : Singleton<T> where T : ExternFriendManager_0<T>
{
    public virtual string Decrypt(string text, string? key) => text;

    /// <summary>Asks a page of invitable contacts into the shared list; without a source nothing is asked and nothing answers.</summary>
    public virtual void RequestInviteFriend(int pageStart, int pageSize, IExternFriend callback)
    {
    }

    /// <summary>Sends the fortune-share invitation with the score; without a source nothing is sent and nothing answers.</summary>
    public virtual void SendInviteMessageFortuneShare(int score, Game.OutGame.Friend.FriendInvInfo contact, IExternFriend callback)
    {
    }

    /// <summary>The plain payload of an encrypted friend-fight link, keyed by the player's game serial number.</summary>
    public virtual string DecryptUrl(string text, string? key) => Decrypt(text ?? "", key);

    public virtual string Encrypt(string text, string? key) => text;

    /// <summary>Whether the outside source knows the member by this id; without a source every member is known.</summary>
    public virtual bool IsExist(string? id) => true;

    /// <summary>The file's bytes as stored; null when it is missing or cannot be read.</summary>
    public virtual byte[]? ReadAllBytes(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Replaces the file's content whole (temporary file, then a move over the old one); false when
    /// the write failed, the old file then stays as it was.
    /// </summary>
    public virtual bool WriteAllBytes(string path, byte[] data)
    {
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            Zevuz.Engine.Files.AtomicFile.WriteAllBytes(path, data ?? []);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The file's decoded text; empty when it is missing, empty or cannot be read or decoded.</summary>
    public virtual string ReadAllText(string path)
    {
        try
        {
            if (!File.Exists(path))
                return "";
            var text = File.ReadAllText(path, Encoding.UTF8);
            return text.Length == 0 ? "" : Decrypt(text, null);
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>
    /// Replaces the file's content with the encoded text (UTF-8, no byte-order mark). The text goes to
    /// a temporary file first and is then moved over the old one, so a crash keeps the old or the new
    /// content whole. Failures leave the old file and are swallowed.
    /// </summary>
    public virtual void WriteAllText(string path, string data)
    {
        try
        {
            Zevuz.Engine.Files.AtomicFile.WriteAllText(path, Encrypt(data ?? "", null));
        }
        catch (Exception)
        {
            // The old file stays as it was.
        }
    }
}
