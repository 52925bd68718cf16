namespace GLK;

public partial class Definition_0
{
    /// <summary>The kind of push or local alarm that started or woke the client.</summary>
    public class AlarmInfo_0
    {
        public string alarmType = "";
    }
}
