/*
 * Checks how the button's on and off objects swap through ShowButton and OnClickOpenGiveupCardBtn,
 * each step starting from the look that the one before it left.
 */
using Zevuz.Client.Game.InGame.Zevov;

namespace Zevuz.Client.Tests.InGame.Cards;

[Collection(StaticStateCollection.Name)]
public class OpenGiveupCardBtnTests : CardTable
{
    [Fact]
    public void The_on_look_answers_once_and_the_off_look_answers_nothing()
    {
        var button = Dealer.Owner.Parent!.FindChild("UserInfoLayer/UserInfoMe/OpenGiveupCardBtn")!.GetComponent<OpenGiveupCardBtn>()!;
        Assert.Same(button.MobOnButton, button.OnButton);

        button.ShowButton(false, false);
        Assert.False(button.OnButton!.ActiveSelf);
        Assert.True(button.OffButton!.ActiveSelf);
        // A click while the off object is up leaves it up; after ShowButton(true, false) the same
        // call swaps on for off.
        button.OnClickOpenGiveupCardBtn();
        Assert.True(button.OffButton.ActiveSelf);

        button.ShowButton(true, false);
        Assert.True(button.OnButton.ActiveSelf);
        button.OnClickOpenGiveupCardBtn();
        Assert.False(button.OnButton.ActiveSelf);
        Assert.True(button.OffButton.ActiveSelf);

        // A true second argument hides both objects, even with the first one true.
        button.ShowButton(true, true);
        Assert.False(button.OnButton.ActiveSelf);
        Assert.False(button.OffButton.ActiveSelf);
    }
}
