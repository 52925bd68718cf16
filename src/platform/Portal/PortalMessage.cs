namespace Zevuz.Platform.Portal;

/// <summary>An inbound message of the portal SDK stand-in waiting for its frame.</summary>
internal sealed record PortalMessage(string Receiver, string Text, double Due, int NotBeforeFrame, long Order);
