/*
 * Carries the launcher's arguments as texts that start empty rather than null, except LrsCode,
 * which starts as "1000" and keeps that until it is overwritten.
 */
namespace GLK;

public partial class Definition_0
{
    /// <summary>The PC launcher's arguments. The tokens are secrets: never logged.</summary>
    public class ArgsInfo_0
    {
        public string PsTokenForPC = "";
        public string AccessTokenForPC = "";
        public string MAC1ForPC = "";
        public string MAC2ForPC = "";
        public string USNForPC = "";
        public string EnvInfo = "";
        public string IPaddrForPC = "";
        public string LrsCode = "1000";
        public string GameInfoSrl = "";
        public string Channeling = "";
    }
}
