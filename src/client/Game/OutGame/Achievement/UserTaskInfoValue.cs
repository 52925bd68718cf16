/*
 * Turns one task object of a web answer into typed properties. The constructor and Parse share one
 * path: everything is reset by Clear, then read again if there is data, so the instance can be
 * reused for another answer.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>One daily mission or season achievement as the game web API sends it.</summary>
public sealed class UserTaskInfoValue
{
    public UserTaskInfoValue(JsonDictionary? data = null) => Parse(data);

    public bool complete { get; set; }
    public int goods_id { get; set; }
    public string goods_name { get; set; } = "";
    public string icon_descr { get; set; } = "";
    public string icon_type { get; set; } = "";
    public bool max_step { get; set; }
    public bool reward { get; set; }
    public long task_cnt { get; set; }
    public string task_desc { get; set; } = "";
    public int task_set_srl { get; set; }
    public int task_srl { get; set; }
    public int task_type { get; set; }
    public int outgame_type { get; set; }
    public long user_cnt { get; set; }

    /// <summary>Reads the record from one answer object; none clears it.</summary>
    public void Parse(JsonDictionary? data)
    {
        // Resetting comes before the null check, so Parse(null) leaves the same state as Clear and
        // the constructor without data gives an empty record.
        Clear();
        if (data == null)
            return;
        complete = data.ReadBool("complete");
        goods_id = data.ReadInt("goods_id");
        goods_name = data.GetString("goods_name");
        icon_descr = data.GetString("icon_descr");
        icon_type = data.GetString("icon_type");
        max_step = data.ReadBool("max_step");
        reward = data.ReadBool("reward");
        task_cnt = data.ReadLong("task_cnt");
        task_desc = data.GetString("task_desc");
        task_set_srl = data.ReadInt("task_set_srl");
        task_srl = data.ReadInt("task_srl");
        task_type = data.ReadInt("task_type");
        outgame_type = data.ReadInt("outgame_type");
        user_cnt = data.ReadLong("user_cnt");
    }

    /// <summary>
    /// Resets the same properties that Parse reads. A property added to Parse needs its line here
    /// as well, or Parse(null) would keep its old value.
    /// </summary>
    public void Clear()
    {
        complete = false;
        goods_id = 0;
        goods_name = "";
        icon_descr = "";
        icon_type = "";
        max_step = false;
        reward = false;
        task_cnt = 0;
        task_desc = "";
        task_set_srl = 0;
        task_srl = 0;
        task_type = 0;
        outgame_type = 0;
        user_cnt = 0;
    }
}
