/*
 * Converts a list of 2D points from and to its level-file message, point by point through
 * ConvertDataFormatUtil, keeping their order both ways.
 */
using System.Numerics;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>One path of a polygon collider, as points in the collider's space.</summary>
public sealed class Vector2DList
{
    public Vector2[] vector2s = [];

    /// <summary>
    /// An absent message gives an empty path, not null as the models' BuildModel does.
    /// </summary>
    public static Vector2DList FromMessage(ProtoStruct.Vector2DList? message)
    {
        var path = new Vector2DList();
        if (message is null)
            return path;
        path.vector2s = new Vector2[message.Vector2S.Count];
        for (var i = 0; i < path.vector2s.Length; i++)
            path.vector2s[i] = ConvertDataFormatUtil.EngineVector2(message.Vector2S[i]);
        return path;
    }

    /// <summary>
    /// The array must not be null; an empty one gives a message without points.
    /// </summary>
    public ProtoStruct.Vector2DList ToMessage()
    {
        var message = new ProtoStruct.Vector2DList();
        foreach (var point in vector2s)
            message.Vector2S.Add(ConvertDataFormatUtil.ProtoBufVector2(point));
        return message;
    }
}
