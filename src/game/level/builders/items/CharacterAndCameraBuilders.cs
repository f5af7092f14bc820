using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The hero: the hero template, with the hero record filled before the hero first runs.</summary>
public sealed class CharacterBuilder : BaseObjectBuilder<CharacterBuilder, CharacterModel>
{
    public override bool NeedCreateObject() => false;

    public override SceneObject? Build(CharacterModel model, SceneObject? target)
    {
        var hero = LevelTemplates.Instantiate(model.prePath, "hero");
        if (hero is null)
            return null;
        PlayerManager.GetInstance().InitData(model.blood, model.weaponNum, model.position.X, model.position.Y);
        hero.SetActive(true);
        return hero;
    }
}

/// <summary>The level camera: the camera template, which brings its view and its following.</summary>
public sealed class CameraBuilder : BaseObjectBuilder<CameraBuilder, CameraModel>
{
    public override bool NeedCreateObject() => false;

    public override SceneObject? Build(CameraModel model, SceneObject? target)
    {
        var camera = LevelTemplates.Instantiate(model.prePath, "level camera");
        camera?.SetActive(true);
        return camera;
    }
}
