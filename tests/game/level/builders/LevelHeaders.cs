namespace Quobb.Game.Tests;

/// <summary>Object headers for hand-made level models.</summary>
internal static class LevelHeaders
{
    /// <summary>Gives the model a header that switches its object on, names it and places it.</summary>
    public static T Header<T>(T model, string name, Vector3 position = default, float scale = 1f)
        where T : BaseModelUnGeneric
    {
        model.name = name;
        model.isActive = true;
        model.position = position;
        model.localScale = new Vector3(scale, scale, 1f);
        return model;
    }
}
