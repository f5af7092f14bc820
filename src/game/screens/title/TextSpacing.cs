using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Letter spacing for a text: every character of a line moves right by the spacing for each character before it on
/// that line, so the first character of every line stays where it was.
/// </summary>
public sealed class TextSpacing : MeshEffect
{
    private const int VerticesPerCharacter = 6;

    /// <summary>The extra distance between neighbouring characters, in the text's local units.</summary>
    public float _textSpacing = 1f;

    private readonly List<UiVertex> stream = [];

    public override void ModifyMesh(UiMesh mesh)
    {
        if (!IsActiveAndEnabled || mesh.VertexCount == 0)
            return;
        if (GetComponent<Text>() is not { } text)
        {
            App.Log.Error("Missing Text component");
            return;
        }
        mesh.GetTriangleStream(stream);
        foreach (var line in Lines(text.Content))
            Spread(mesh, line);
    }

    /// <summary>The lines of the text; all but the last hold their line break as one more character.</summary>
    private static Line[] Lines(string content)
    {
        var texts = content.Split('\n');
        var lines = new Line[texts.Length];
        lines[0] = new Line(0, texts[0].Length + 1);
        for (var i = 1; i < texts.Length; i++)
        {
            var start = lines[i - 1].EndVertexIndex + 1;
            var length = i < texts.Length - 1 ? texts[i].Length + 1 : texts[i].Length;
            lines[i] = new Line(start, length);
        }
        return lines;
    }

    private void Spread(UiMesh mesh, Line line)
    {
        var start = line.StartVertexIndex;
        for (var j = start + VerticesPerCharacter; j <= line.EndVertexIndex && j < stream.Count; j++)
        {
            var vertex = stream[j];
            var shift = _textSpacing * ((j - start) / VerticesPerCharacter);
            vertex = vertex with { Position = vertex.Position + new System.Numerics.Vector2(shift, 0f) };
            stream[j] = vertex;
            WriteCorner(mesh, j, vertex);
        }
    }

    /// <summary>
    /// Puts a moved stream vertex back on its quad: stream places 0, 1 and 2 are corners 0, 1 and 2, place 4 is
    /// corner 3, and places 3 and 5 repeat corners 2 and 0.
    /// </summary>
    private static void WriteCorner(UiMesh mesh, int streamIndex, UiVertex vertex)
    {
        var quad = streamIndex / VerticesPerCharacter * 4;
        switch (streamIndex % VerticesPerCharacter)
        {
            case 0:
            case 1:
            case 2:
                mesh.SetVertex(quad + streamIndex % VerticesPerCharacter, vertex);
                break;
            case 4:
                mesh.SetVertex(quad + 3, vertex);
                break;
        }
    }
}
