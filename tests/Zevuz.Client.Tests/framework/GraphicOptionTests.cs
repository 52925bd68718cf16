/*
 * Checks how a graphics option is turned into a frame pacing value, read back as the display's
 * VSyncCount. Tests first plant a count that the option would not produce, so that an applied
 * option can be told from an ignored one. The edition is chosen before the option is applied,
 * since the same option can give different pacing on the PC edition.
 */
using Zevuz.Client.Framework.GraphicOption;
using Zevuz.Client.Game.GraphicOption;
using static Zevuz.Client.Framework.GraphicOption.eGRAPHIC_EFFECT_OPTION;

namespace Zevuz.Client.Tests.framework;

public class GraphicOptionTests : EditionTest
{
    [Fact]
    public void A_first_start_applies_high_and_a_second_initialisation_nothing()
    {
        Host.Display.VSyncCount = 0;
        // The result is false even though the option has been applied, as the count going from 0
        // to 1 shows, so callers can't read it as a failure.
        Assert.False(GraphicOptionApplier.InitializeApplier());
        Assert.Equal(1, Host.Display.VSyncCount);
        Assert.Equal(1280, GraphicOptionApplier_0.originalResolutionWidth);
        // LOW would set the count to 2. It stays at the planted 0, so a second initialisation must
        // stop before it applies the stored option.
        GraphicOptionApplier_0.StoredOptionSource = () => (int)LOW;
        Host.Display.VSyncCount = 0;
        GraphicOptionApplier.InitializeApplier();
        Assert.Equal(0, Host.Display.VSyncCount);
    }

    /// <summary>
    /// NORMAL is the option that differs by edition: 1 by default, 2 on PC. The value 9 is not a
    /// known option and must leave the planted 7 alone.
    /// </summary>
    [Theory]
    [InlineData(false, HIGH, 1)]
    [InlineData(false, NORMAL, 1)]
    [InlineData(false, LOW, 2)]
    [InlineData(false, NORMAL_FOR_MIGRATION, 2)]
    [InlineData(false, (eGRAPHIC_EFFECT_OPTION)9, 7)]
    [InlineData(true, HIGH, 1)]
    [InlineData(true, NORMAL, 2)]
    [InlineData(true, LOW, 2)]
    [InlineData(true, NORMAL_FOR_MIGRATION, 2)]
    public void Options_map_to_frame_pacing_by_edition(bool pc, eGRAPHIC_EFFECT_OPTION option, int vsync)
    {
        if (pc)
            UsePcPortalEdition();
        Host.Display.VSyncCount = 7;
        Assert.False(GraphicOptionApplier.ApplyGraphicOption(option));
        Assert.Equal(vsync, Host.Display.VSyncCount);
    }

    [Fact]
    public void A_pick_after_high_takes_effect_and_the_stored_option_undoes_it()
    {
        UsePcPortalEdition();
        GraphicOptionApplier.ApplyGraphicOption(HIGH);
        GraphicOptionApplier.ApplyGraphicOption(LOW);
        Assert.Equal(2, Host.Display.VSyncCount);
        GraphicOptionApplier.ApplyGraphicOption(HIGH);
        Assert.Equal(1, Host.Display.VSyncCount);
    }

    /// <summary>
    /// On this model LOW would normally give 2, but the count stays at 0, and a resolution change
    /// is also turned down with false.
    /// </summary>
    [Fact]
    public void The_excluded_device_model_keeps_its_pacing()
    {
        GraphicOptionApplier_0.DeviceModelSource = () => "lge lg-f490l";
        Host.Display.VSyncCount = 0;
        GraphicOptionApplier.ApplyGraphicOption(LOW);
        Assert.Equal(0, Host.Display.VSyncCount);
        Assert.False(GraphicOptionApplier.SetGraphicResolution(800, 600));
    }
}
