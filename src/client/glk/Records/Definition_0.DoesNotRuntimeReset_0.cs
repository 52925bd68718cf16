using Zevuz.Client.Framework.Session;

namespace GLK;

public partial class Definition_0
{
    /// <summary>What survives a session reset: a direct move asked for by an outside party.</summary>
    public class DoesNotRuntimeReset_0
    {
        public string thirdPartyName = "";
        public pConst.Move directMove = pConst.Move.Channel;

        public bool IsDirectSceneMove() =>
            !string.IsNullOrEmpty(thirdPartyName) && Enum.IsDefined(directMove);

        /// <summary>Changes to the session's direct move, then forgets it.</summary>
        public void DirectSceneMove()
        {
            RVTHandle.ChangeScene(GameData_0.doesNotRuntimeReset.directMove, false, []);
            thirdPartyName = "";
            directMove = pConst.Move.Channel;
        }
    }
}
