namespace Quobb.Game;

/// <summary>One line of a text in its mesh's triangle stream: six vertices for each character, line break included.</summary>
public sealed class Line
{
    private readonly int _startVertexIndex;
    private readonly int _endVertexIndex;
    private readonly int _vertexCount;

    /// <summary>A line whose first character is at the vertex given and that holds this many characters.</summary>
    public Line(int startVertexIndex, int length)
    {
        _startVertexIndex = startVertexIndex;
        _vertexCount = length * 6;
        _endVertexIndex = _startVertexIndex + _vertexCount - 1;
    }

    public int StartVertexIndex => _startVertexIndex;

    /// <summary>The line's last vertex.</summary>
    public int EndVertexIndex => _endVertexIndex;

    public int VertexCount => _vertexCount;
}
