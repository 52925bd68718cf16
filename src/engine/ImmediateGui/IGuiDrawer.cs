namespace Zevuz.Engine.ImmediateGui;

/// <summary>A behaviour that draws immediate-mode controls; <see cref="OnGui"/> runs once a frame while it is active and enabled.</summary>
public interface IGuiDrawer
{
    void OnGui();
}
