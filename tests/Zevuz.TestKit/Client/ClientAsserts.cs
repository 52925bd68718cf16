using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Tests;

/// <summary>
/// The client's asserts (<see cref="GlobalPopup_0.AssertToIntro"/>, <see cref="GlobalPopup_0.AssertToChannel"/>)
/// log their code, ask for their popup and then raise, ending their caller. A test that expects one checks
/// that it was raised, not only that a popup came.
/// </summary>
public static class ClientAsserts
{
    /// <summary>Runs the call, which must end in the client's assert (of the kind given, when one is).</summary>
    public static PopupAssertException AssertRaisesPopupAssert(Action call, string? kind = null)
    {
        var raised = Assert.Throws<PopupAssertException>(call);
        if (kind != null)
            Assert.Equal(kind, raised.Message);
        return raised;
    }
}
