using System.Collections;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Quobb.Proto.Tests;

/// <summary>
/// Messages with every field away from its default, built from the schema's descriptor: scalars set, lists of two,
/// sub-messages filled the same way all the way down.
/// </summary>
internal static class FilledMessages
{
    public static IMessage Fill(MessageDescriptor type, ISet<string>? typesSeen = null)
    {
        typesSeen?.Add(type.Name);
        var message = (IMessage)Activator.CreateInstance(type.ClrType)!;
        foreach (var field in type.Fields.InFieldNumberOrder())
        {
            if (field.IsRepeated)
            {
                var list = (IList)field.Accessor.GetValue(message);
                list.Add(Value(field, 1, typesSeen));
                list.Add(Value(field, 2, typesSeen));
            }
            else
            {
                field.Accessor.SetValue(message, Value(field, 1, typesSeen));
            }
        }
        return message;
    }

    private static object Value(FieldDescriptor field, int entry, ISet<string>? typesSeen) =>
        field.FieldType switch
        {
            FieldType.Float => field.FieldNumber + entry * 0.25f,
            // Negative numbers take the ten-byte varints.
            FieldType.Int32 => entry == 1 ? -field.FieldNumber : field.FieldNumber * 1000,
            // A list of flags holds true then false; a single flag is true.
            FieldType.Bool => entry == 1,
            FieldType.String => $"{field.Name} {entry} 水",
            FieldType.Message => Fill(field.MessageType, typesSeen),
            _ => throw new NotSupportedException($"The level schema has no {field.FieldType} fields."),
        };
}
