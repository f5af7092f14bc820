using Google.Protobuf;
using Quobb.Proto.Tests;

namespace Quobb.Game.Tests;

/// <summary>Reads a message with every field filled into a new model and writes it back.</summary>
internal static class ItemRoundTrip
{
    /// <summary>An object model's trip; it also checks that an absent message reads as no model.</summary>
    public static (IMessage Filled, IMessage Written) Of<TModel, TMessage>()
        where TModel : BaseModel<TModel, TMessage>, new()
        where TMessage : class, IMessage<TMessage>, new()
    {
        Assert.Null(new TModel().BuildModel(null));
        var filled = (TMessage)FilledMessages.Fill(new TMessage().Descriptor);
        return (filled, new TModel().BuildModel(filled)!.ParseModel());
    }

    /// <summary>A settings model's trip; it also checks that an absent message reads as no model.</summary>
    public static (IMessage Filled, IMessage Written) OfSettings<TModel, TMessage>()
        where TModel : BaseComponentModel<TModel, TMessage>, new()
        where TMessage : class, IMessage<TMessage>, new()
    {
        Assert.Null(new TModel().BuildModel(null));
        var filled = (TMessage)FilledMessages.Fill(new TMessage().Descriptor);
        return (filled, new TModel().BuildModel(filled)!.ParseModel());
    }
}
