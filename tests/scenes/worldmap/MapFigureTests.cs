using Quobb.Game;

namespace Quobb.Scenes.Tests.WorldMap;

public sealed class MapFigureTests : IDisposable
{
    private readonly MapGame map = new();

    [Fact]
    public void A_figure_stands_a_while_then_runs_its_way_and_turns_back_after_five_seconds()
    {
        var figure = map.On(() => SceneObject.FindObjectOfType<WorldMapCharacter>()!);
        float X() => map.On(() => figure.Transform.Position.X);
        float Facing() => map.On(() => figure.Transform.LocalScale.X);
        var start = X();
        var facing = Facing();
        var pace = map.On(() => figure.speed);
        Assert.True(pace > 0f);

        map.Run(2f);
        Assert.Equal(start, X());

        // It sets off 2.1 s in, and runs at its pace the way it faces.
        map.Run(1.1f);
        Assert.Equal(start + pace, X(), 0.05f);
        Assert.Equal(facing, Facing());

        // Five seconds after setting off it turns round and runs back.
        map.Run(4.1f);
        Assert.Equal(-facing, Facing());
        var turned = X();
        map.Run(1f);
        Assert.Equal(turned - pace, X(), 0.05f);
    }

    public void Dispose() => map.Dispose();
}
