using System.Collections;
using Google.Protobuf;
using Google.Protobuf.Reflection;
using Quobb.Proto.Tests;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

/// <summary>
/// Reads a message with every field filled into a new model and writes it back. The expected message has no
/// component headers on its tiles, which are written without one.
/// </summary>
internal static class ModelRoundTrip
{
    /// <summary>An object model's trip; it also checks that an absent message reads as no model.</summary>
    public static (IMessage Filled, IMessage Written) Of<TModel, TMessage>()
        where TModel : BaseModel<TModel, TMessage>, new()
        where TMessage : class, IMessage<TMessage>, new()
    {
        Assert.Null(new TModel().BuildModel(null));
        var filled = (TMessage)FilledMessages.Fill(new TMessage().Descriptor);
        var written = new TModel().BuildModel(filled)!.ParseModel();
        DropTileHeaders(filled);
        return (filled, written);
    }

    /// <summary>A settings model's trip; it also checks that an absent message reads as no model.</summary>
    public static (IMessage Filled, IMessage Written) OfSettings<TModel, TMessage>()
        where TModel : BaseComponentModel<TModel, TMessage>, new()
        where TMessage : class, IMessage<TMessage>, new()
    {
        Assert.Null(new TModel().BuildModel(null));
        var filled = (TMessage)FilledMessages.Fill(new TMessage().Descriptor);
        var written = new TModel().BuildModel(filled)!.ParseModel();
        DropTileHeaders(filled);
        return (filled, written);
    }

    /// <summary>Runs a trip in a fresh game with an empty path store and checks it gives the message back.</summary>
    public static void AssertUnchanged(string name, Func<(IMessage Filled, IMessage Written)> trip)
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();

        var (filled, written) = trip();

        Assert.Equal((name, filled), (name, written));
    }

    private static void DropTileHeaders(IMessage message)
    {
        if (message is ProtoStruct.TileModel tile)
            tile.BaseComponentModel = null;
        foreach (var field in message.Descriptor.Fields.InFieldNumberOrder())
        {
            if (field.FieldType != FieldType.Message)
                continue;
            var value = field.Accessor.GetValue(message);
            if (value is IList list)
                foreach (IMessage element in list)
                    DropTileHeaders(element);
            else if (value is IMessage child)
                DropTileHeaders(child);
        }
    }
}
