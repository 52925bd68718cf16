namespace GLK;

/// <summary>The edition-dependent pieces of a settings page, and those that apply to this build.</summary>
public class ExternUiContainer
{
    public List<ExternUiBase>? uiList;
    public List<ExternUiBase> activeUiList = new();

    public void Init()
    {
        activeUiList.Clear();
        if (uiList == null)
            return;
        var store = GLK_Environment_0.Instance.storeType;
        foreach (var ui in uiList)
            if (ui.Init(store))
                activeUiList.Add(ui);
    }

    public void Refresh()
    {
        foreach (var ui in activeUiList)
            ui.Refresh();
    }
}
