using Quobb.Proto;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

public sealed partial class SceneDataModel
{
    /// <summary>Where the authoring environment keeps the level files, below its current folder.</summary>
    public static readonly string LevelFolder = Path.Combine("Assets", "Resources", "SceneConfigData");

    public const string LevelExtension = ".bytes";

    /// <summary>Writes the level as a new level file below the current folder; an existing file is never replaced.</summary>
    public void ParseModel(string fileName) => ParseModel(fileName, LevelFolder);

    /// <summary>
    /// Writes the level as the new file <paramref name="fileName"/>.bytes in <paramref name="folder"/>, with the
    /// resource paths its models name, each once in the order of first use. An existing file is never replaced: the
    /// export fails and the file stays as it was.
    /// </summary>
    public void ParseModel(string fileName, string folder)
    {
        var message = ToMessage();
        Directory.CreateDirectory(folder);
        using var file = new FileStream(Path.Combine(folder, fileName + LevelExtension), FileMode.CreateNew);
        LevelFile.Write(message, file);
    }

    /// <summary>The level's message, with the paths its models record as they are written.</summary>
    public ProtoStruct.SceneDataModel ToMessage()
    {
        var store = PreListStore.Instance;
        store.Reset();
        var message = new ProtoStruct.SceneDataModel
        {
            CoinsModel = coinsModel?.ParseModel(),
            CharacterModel = characterModel?.ParseModel(),
            CameraModel = cameraModel?.ParseModel(),
            MapModel = mapModel?.ParseModel(),
            EnemyModel = enemyModel?.ParseModel(),
            WeaponsModel = weaponsModel?.ParseModel(),
            PotsModel = potsModel?.ParseModel(),
            SpikesModel = spikesModel?.ParseModel(),
            RespawnPointsModel = respawnPointsModel?.ParseModel(),
            BricksModel = bricksModel?.ParseModel(),
            CanvasModel = canvasModel?.ParseModel(),
            LiquidsModel = liquidsModel?.ParseModel(),
        };
        prePathList = store.GetPrePathList();
        message.PrePathList.Add(prePathList);
        return message;
    }
}
