/*
 * Builds the tutorial triggers in two levels. The group builder uses one InstructionBuilder for
 * the whole list and hangs each trigger under its target; that builder fills the trigger and hangs
 * its animated pieces under it. A null list counts as empty at both levels.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The tutorial triggers of a beginner level.</summary>
public sealed class IntructionsBuilder : BaseObjectBuilder<IntructionsBuilder, InstructionsModel>
{
    public override SceneObject? Build(InstructionsModel model, SceneObject? target)
    {
        var builder = new InstructionBuilder();
        foreach (var instruction in model.instructionModels ?? [])
            SetParent(target, builder.Build(instruction));
        return target;
    }
}

/// <summary>
/// One tutorial trigger: its picture, its box, the hint (only when the level gives both the text and the picture)
/// and its animated pieces.
/// </summary>
public sealed class InstructionBuilder : BaseBuilderUnSingleton<InstructionModel>
{
    public override SceneObject? Build(InstructionModel model, SceneObject? target)
    {
        // The trigger is the target itself, so this builder must be given an object.
        var trigger = target!;
        var components = ComponentsBuilder.Instance;
        components.BuildSpriteRenderer(trigger, model.spriteRendererModel, trigger.GetComponent<SpriteRenderer>());
        components.BuildBoxCollider(trigger, model.boxColliderModel);
        var instruction = trigger.AddComponent<Instruction>();
        // The sheet is loaded only after both strings pass. If it has four sprites, the first
        // becomes the hint's picture; if it has none, text and picture both stay unset.
        if (
            !string.IsNullOrEmpty(model.tips)
            && !string.IsNullOrEmpty(model.spritePath)
            && ResourceLoadPool.Instance!.LoadAll<Sprite>(model.spritePath) is { Length: > 0 } sheet
        )
        {
            instruction.tips = model.tips;
            instruction.sprite = sheet[0];
        }
        foreach (var piece in model.instructionItemModels ?? [])
        {
            // Pieces have no builder of their own, so they are placed and parented here.
            var made = BuildSteps.Placed(piece);
            components.BuildSpriteRenderer(made, piece.spriteRendererModel, null);
            components.BuildAnimator(made, piece.animatorModel);
            SetParent(trigger, made);
        }
        return trigger;
    }
}
