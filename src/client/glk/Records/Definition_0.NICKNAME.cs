/*
 * Keeps a nickname's two forms; Set stores the full one, with null as empty, and empties the short
 * one, so a short form assigned earlier is lost.
 */
namespace GLK;

public partial class Definition_0
{
    /// <summary>A nickname in its full and short forms.</summary>
    public class NICKNAME
    {
        public string nickNameShort = "";
        public string nickNameFull = "";

        public void Set(string? full)
        {
            nickNameFull = full ?? "";
            nickNameShort = "";
        }

        public string GetFull() => nickNameFull;

        public string GetShort() => nickNameShort;

        public string GetShort(int length) => nickNameShort;

        public string Cut(int length) => "";
    }
}
