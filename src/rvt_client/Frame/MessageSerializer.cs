using Rvt.Client.Conversion;
using RVT;

namespace Rvt.Client.Frame;

/// <summary>Library message to datagram and back: conversion, forward envelope and Thrift encoding.</summary>
public static class MessageSerializer
{
    // Envelopes inside envelopes are opened one after another; a bound keeps a hostile nesting finite.
    private const int MaxEnvelopeDepth = 16;

    /// <summary>The datagram for a message, wrapped where it goes to a server behind the gateway; null when it cannot be converted.</summary>
    public static Datagram? Serialize(IMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (!RequestMessageConverter.ConvertToThriftMessage(message, out var category, out var type, out var thriftMessage)
            || thriftMessage is null)
            return null;

        var envelope = MessageWrapper.WrappingForwardMessage(ref category, ref type, thriftMessage);
        return Serializer.Serialize(category, type, envelope ?? thriftMessage);
    }

    /// <summary>
    /// The library message of a datagram (its body already unscrambled), envelopes opened; null when
    /// its pair has no struct or the struct converts to nothing. A malformed body raises the Thrift
    /// library's error.
    /// </summary>
    public static IMessage? Deserialize(Datagram datagram)
    {
        ArgumentNullException.ThrowIfNull(datagram);
        for (var depth = 0; depth <= MaxEnvelopeDepth; depth++)
        {
            var category = datagram.Category;
            var type = datagram.Type;
            var thriftMessage = Serializer.Deserialize(datagram);
            if (thriftMessage is null)
                return null;

            var inner = MessageWrapper.UnwrappingForwardMessage(category, type, thriftMessage);
            if (inner is null)
            {
                if (MessageWrapper.isForwardMessageFromUserGateway(category, type))
                    return null;
                return AnswerMessageConverter.ConvertToRVTMessage(thriftMessage, category, type);
            }

            datagram = inner;
        }

        return null;
    }
}
