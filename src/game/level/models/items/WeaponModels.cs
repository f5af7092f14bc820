/*
 * Converts the level's weapon pickups to and from protobuf messages. Reading goes from the group's
 * BuildModel through ConvertDataFormatUtil to an array of pickups; writing goes the other way and
 * fills the list of a new message. Each pickup written also records its template path in the
 * shared PreListStore, from which SceneDataModel.ToMessage takes the level's path list at the end.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>The weapon pickups group: the empty object "weapons" and its pickups.</summary>
public sealed class WeaponsModel : BaseModel<WeaponsModel, ProtoStruct.WeaponsModel>
{
    public WeaponModel[]? weaponModels;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override ProtoStruct.WeaponsModel ParseModel()
    {
        var message = new ProtoStruct.WeaponsModel { BaseModel = ParseBaseModel(fixedOffset: false) };
        ConvertDataFormatUtil.ProtoBufModelArray(weaponModels, message.WeaponModels);
        return message;
    }

    public override WeaponsModel? BuildModel(ProtoStruct.WeaponsModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        // The array is replaced, not added to, so building twice on one instance keeps just the
        // second message's pickups.
        weaponModels = ConvertDataFormatUtil.EngineModelArray<WeaponModel, ProtoStruct.WeaponModel>(
            message.WeaponModels
        );
        return this;
    }
}

/// <summary>One weapon pickup, an instance of the template at <see cref="prePath"/>.</summary>
public sealed class WeaponModel : BaseModel<WeaponModel, ProtoStruct.WeaponModel>
{
    public string? prePath;

    public override MyType.ModelType GetType() => MyType.ModelType.Weapon;

    public override ProtoStruct.WeaponModel ParseModel()
    {
        var message = new ProtoStruct.WeaponModel
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            PrePath = prePath ?? "",
        };
        PreListStore.Instance.StorePrePath(prePath);
        return message;
    }

    public override WeaponModel? BuildModel(ProtoStruct.WeaponModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        // A path that was null when written comes back as "", because a protobuf string field
        // cannot hold null.
        prePath = message.PrePath;
        return this;
    }
}
