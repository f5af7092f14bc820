using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>
/// The level's settings kept on the scene's "Canvas": the level flags and the two sound clips of the level. The clip
/// paths are loaded when the canvas is built, so they never enter the preload list; a water level adds its bubbles to
/// it.
/// </summary>
public sealed class CanvasModel : BaseModel<CanvasModel, ProtoStruct.CanvasModel>
{
    public string? prePath;
    public bool waterLevel;
    public bool noResPawn;
    public bool isHorizontal;
    public bool notHorAndVer;
    public bool beginnerLevel;
    public bool noGiftAdLevel;
    public bool isBoundsLevel;
    public bool startInitMoment;
    public bool isFinalLevelInTheLand;

    /// <summary>World units by which the camera's right limit is pulled in on a world's last level.</summary>
    public float bossHomeWidth;
    public string? gameManagerSoundClipPath;
    public string? bgmClipPath;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.CanvasModel ParseModel()
    {
        var message = new ProtoStruct.CanvasModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            PrePath = prePath ?? "",
            WaterLevel = waterLevel,
            NoResPawn = noResPawn,
            IsHorizontal = isHorizontal,
            NotHorAndVer = notHorAndVer,
            BeginnerLevel = beginnerLevel,
            NoGiftAdLevel = noGiftAdLevel,
            IsBounsLevel = isBoundsLevel,
            StartInitMoment = startInitMoment,
            IsFinalLevelInTheLand = isFinalLevelInTheLand,
            BossHomeWidth = bossHomeWidth,
            GameManagerSoundClipPath = gameManagerSoundClipPath ?? "",
            BgmClipPath = bgmClipPath ?? "",
        };
        PreListStore.Instance.StorePrePath(prePath);
        // A water level sets its bubbles going as it is built, so they load with the rest rather than on the spot.
        if (waterLevel)
            PreListStore.Instance.StorePrePath(ParserFileToSceneManager.BubblesTemplate);
        return message;
    }

    public override CanvasModel? BuildModel(ProtoStruct.CanvasModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        prePath = message.PrePath;
        waterLevel = message.WaterLevel;
        noResPawn = message.NoResPawn;
        isHorizontal = message.IsHorizontal;
        notHorAndVer = message.NotHorAndVer;
        beginnerLevel = message.BeginnerLevel;
        noGiftAdLevel = message.NoGiftAdLevel;
        isBoundsLevel = message.IsBounsLevel;
        startInitMoment = message.StartInitMoment;
        isFinalLevelInTheLand = message.IsFinalLevelInTheLand;
        bossHomeWidth = message.BossHomeWidth;
        gameManagerSoundClipPath = message.GameManagerSoundClipPath;
        bgmClipPath = message.BgmClipPath;
        return this;
    }
}
