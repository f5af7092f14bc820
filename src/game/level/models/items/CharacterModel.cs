using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>
/// The hero: its template, the hearts and weapons written into the hero record when it is built, and, in the header,
/// its start point and the tag "Player".
/// </summary>
public sealed class CharacterModel : BaseModel<CharacterModel, ProtoStruct.CharacterModel>
{
    public string? prePath;
    public int blood;
    public int weaponNum;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.CharacterModel ParseModel()
    {
        var message = new ProtoStruct.CharacterModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            PrePath = prePath ?? "",
            Blood = blood,
            WeaponNum = weaponNum,
        };
        PreListStore.Instance.StorePrePath(prePath);
        // The hero raises dust when it runs fast, so the dust loads with the level rather than on the spot.
        PreListStore.Instance.StorePrePath(QuobbRunFogManager.FogPath);
        return message;
    }

    public override CharacterModel? BuildModel(ProtoStruct.CharacterModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        prePath = message.PrePath;
        blood = message.Blood;
        weaponNum = message.WeaponNum;
        return this;
    }
}
