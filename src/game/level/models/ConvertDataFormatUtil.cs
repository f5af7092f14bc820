using System.Numerics;
using Google.Protobuf;
using Google.Protobuf.Collections;
using Quobb.Engine;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>
/// Conversions between the level file's value messages and the engine's vectors and colours. An absent message
/// reads as all zeros, a colour as transparent black.
/// </summary>
public static class ConvertDataFormatUtil
{
    public static ProtoStruct.Vector3 ProtoBufVector3(Vector3 value) =>
        new()
        {
            X = value.X,
            Y = value.Y,
            Z = value.Z,
        };

    public static Vector3 EngineVector3(ProtoStruct.Vector3? value) =>
        value is null ? Vector3.Zero : new(value.X, value.Y, value.Z);

    public static ProtoStruct.Vector2 ProtoBufVector2(Vector2 value) => new() { X = value.X, Y = value.Y };

    public static Vector2 EngineVector2(ProtoStruct.Vector2? value) =>
        value is null ? Vector2.Zero : new(value.X, value.Y);

    public static ProtoStruct.Color ProtoBufColor(Color value) =>
        new()
        {
            R = value.R,
            G = value.G,
            B = value.B,
            A = value.A,
        };

    public static Color EngineColor(ProtoStruct.Color? value) =>
        value is null ? new Color(0f, 0f, 0f, 0f) : new Color(value.R, value.G, value.B, value.A);

    public static ProtoStruct.Vector3Int ProtoBufVector3Int(Vector3Int value) =>
        new()
        {
            X = value.X,
            Y = value.Y,
            Z = value.Z,
        };

    public static Vector3Int EngineVector3Int(ProtoStruct.Vector3Int? value) =>
        value is null ? default : new(value.X, value.Y, value.Z);

    /// <summary>A new array holding the repeated field's elements in order.</summary>
    public static T[] EngineArray<T>(RepeatedField<T> field) => [.. field];

    /// <summary>Appends every element to the repeated field, in order.</summary>
    public static void ProtoArray<T>(T[]? array, RepeatedField<T> field)
    {
        if (array is not null)
            field.Add(array);
    }

    /// <summary>A new model for each message, built from the message at the same index.</summary>
    public static TDataModelEngine[] EngineModelArray<TDataModelEngine, TDataModelProtoBuf>(
        RepeatedField<TDataModelProtoBuf> field
    )
        where TDataModelEngine : BaseModel<TDataModelEngine, TDataModelProtoBuf>, new()
        where TDataModelProtoBuf : class, IMessage<TDataModelProtoBuf>
    {
        var models = new TDataModelEngine[field.Count];
        for (var i = 0; i < models.Length; i++)
            models[i] = new TDataModelEngine().BuildModel(field[i])!;
        return models;
    }

    /// <summary>Appends each model's message, in order, and returns the field.</summary>
    public static RepeatedField<TDataModelProtoBuf> ProtoBufModelArray<TDataModelEngine, TDataModelProtoBuf>(
        TDataModelEngine[]? models,
        RepeatedField<TDataModelProtoBuf> field
    )
        where TDataModelEngine : BaseModel<TDataModelEngine, TDataModelProtoBuf>
        where TDataModelProtoBuf : class, IMessage<TDataModelProtoBuf>
    {
        if (models is not null)
            foreach (var model in models)
                field.Add(model.ParseModel());
        return field;
    }
}
