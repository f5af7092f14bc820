using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Small steps the terrain builders share.</summary>
internal static class TerrainParts
{
    private static ComponentsBuilder Components => ComponentsBuilder.Instance;

    /// <summary>A member that is one picture: placed by its header, drawn by its renderer, hung under its group.</summary>
    public static void Picture(SceneObject group, BaseModelUnGeneric member, SpriteRendererModel? renderer)
    {
        var picture = BuildSteps.Placed(member);
        Components.BuildSpriteRenderer(picture, renderer, null);
        BuildSteps.SetParent(group, picture);
    }
}
