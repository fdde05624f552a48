/*
 * Assembles the floating safes as scene objects and lays out the dialog with the big reward. Both
 * safes share one build path and differ only in their meshes. The hierarchy separates the
 * movements: the root carries the collider and the game component, a floating child takes the
 * bobbing, click and landing movements, and a rig below it holds the lean and the size. The game
 * component receives these objects, the feedbacks and the opening animation as references, and
 * decides when to use them.
 */
namespace Brickvale.Content;

/// <summary>The two floating safes and the window that the golden one opens.</summary>
internal static class SafeTemplates
{
    private const float Altitude = 2.4f, DoorDelay = .7f, Lifetime = 3;

    /// <summary>The safe leans back, so that the map's steep camera sees its door and not only its lid.</summary>
    private const float Lean = 32;

    /// <summary>Larger than any building, or it would be lost among them.</summary>
    private const float Size = 1.5f;

    public static SafeOnBalloons Plain() => Build(SafeModel.Plain);

    public static SafeOnBalloons WithOffer() => Build(SafeModel.Golden);

    public static SafeOfferUi Offer(UiLayers ui)
    {
        var dialog = ui.Dialogs.AddDialog(nameof(SafeOfferUi), "UI.SafeOffer.Title");
        dialog.AddNote("UI.SafeOffer.Description");
        var stage = dialog.AddShowcase(Palette.Sky, height: 500);
        foreach (int side in (int[])[-1, 1]) stage.AddImage(Icons.CoinPile, Place.Center(side * 195, -145, 180, 180));
        stage.AddImage(SafeModel.Golden.Portrait, Place.Center(0, 0, 480, 480)).Rect.Pulsing(.02f, 2);
        var reward = dialog.AddAmount();
        var (claim, lose) = dialog.AddOffer(ScriptTerms.UI_Reward_ClaimBtn, ScriptTerms.UI_Reward_LoseIt);
        // The component must exist before the clicks are connected, since both handlers are its
        // own methods.
        var window = dialog.Root.Add(new SafeOfferUi { BigRewardText = reward, LoseButton = lose, ClaimBigRewardButton = claim });
        window.LoseButton.OnClick(window.OnLoseIt);
        window.ClaimBigRewardButton.Button.OnClick(window.OnClaimBigReward);
        return window;
    }

    private static SafeOnBalloons Build(SafeModel model)
    {
        var root = new SceneObject("Safe") { Layer = Layers.FloatingReward };
        var floating = root.AddChild("Floating");
        var rig = floating.AddChild("Rig", turn: new(Lean, 0, 0));
        rig.SetScale(Size);
        var safe = rig.AddMesh(model.Body, turn: new(0, -18, 0));
        // The door is a child of the body, so it shares the body's -18 degree turn, and it is
        // placed at the hinge so that a plain local rotation opens it.
        var door = safe.Object.AddMesh(model.Door, SafeModel.Hinge).Object;
        var balloons = rig.AddMesh(model.Balloons, SafeModel.Knot).Object;
        // The shine hangs on the floating child rather than on the rig. It follows the bobbing but
        // takes neither the lean nor the rig's scale, which is why Size is passed to its mesh
        // again.
        var shine = floating.AddChild("Shine", new(0, -.35f, .95f), new(-30, 0, 0));
        var rays = shine.AddMesh(SafeModel.Shine, scale: Size);
        rays.CastsShadows = false;
        root.Add(new Animator { Pose = Sway });

        var middle = new Vector3(0, .4f, 0);
        var doorFeedback = rig.AddFeedback(Particles.Chips(Paint.Gold, Paint.Cream, 24, 1.2f), new SoundStep(Sounds.SafeOpen));
        var popFeedback = rig.AddFeedback(Particles.Chips(Paint.Pink, Paint.Purple, 20), new SoundStep(Sounds.Pop));
        // Works out at .86 + .8 = 1.66 in the rig's space, which puts the burst among the balloons
        // and not at the knot.
        popFeedback.Object.LocalPosition = SafeModel.Knot + middle * 2;
        return root.Add(new SafeOnBalloons
        {
            Speed = 1.4f,
            FlyOffset = new(0, Altitude, -2),
            SafeFloatingTransform = floating,
            FloatingMoveValue = .3f,
            FloatingMoveTime = 2.6f,
            FloatingCurve = Ease.Through((0, 0), (.5f, 1), (1, 0)),
            SafeMeshRenderer = safe,
            BalloonsGo = balloons,
            ShiningGO = shine,
            HitCollider = root.Add(new SphereCollider { Center = new(0, 1.2f, .8f), Radius = 1.4f, IsTrigger = true, Senses = default }),
            ParticlesStartPosition = rig.AddChild("Coins", middle),
            OnClickFeedback = root.AddFeedback(new SoundStep(Sounds.Pop), new ScaleStep(1.2f, floating)),
            OnBigRewardOpenFeedback = popFeedback,
            OnLoseOpenFeedback = rig.AddFeedback(Particles.Chips(Paint.Gold, Paint.Cream), new SoundStep(Sounds.CoinShower)),
            OnDoorOpenFeedback = doorFeedback,
            OnDoorOpenDelayForFeedback = DoorDelay,
            AnimateOpening = AnimateOpening,
            DestroyDelayTime = Lifetime,
        });

        // Sets absolute angles from the elapsed time, so nothing accumulates: the balloons rock 6
        // degrees either way and the rays turn 25 degrees per second.
        void Sway(float seconds)
        {
            balloons.LocalEulerAngles = new(0, 0, 6 * MathF.Sin(seconds * 1.7f));
            rays.Object.LocalEulerAngles = new(0, 25 * seconds, 0);
        }

        void AnimateOpening(bool bigReward)
        {
            // A plain safe opens at once. With the big reward the door waits for DoorDelay, the
            // time the landing takes, and the same constant delays the door's feedback so that
            // they coincide.
            door.TweenLocalRotation(new(0, 125, 0), .3f).Ease(Ease.OutBack).After(bigReward ? DoorDelay : 0);
            if (!bigReward) return;
            // The click feedback scales this same object and may still be running, so its tweens
            // are stopped and its scale restored before the landing starts.
            floating.KillTweens();
            floating.SetScale(1);
            // Subtracting Altitude cancels the height in FlyOffset: the local target is 1.3 - 2.4
            // = -1.1.
            floating.TweenLocalPosition(new(0, 1.3f - Altitude, 0), DoorDelay).Ease(Ease.OutBounce);
            // Starts at 2.65 seconds and lasts .3, so the rig has shrunk to nothing .05 seconds
            // before Lifetime ends.
            rig.TweenScale(0, .3f).Ease(Ease.InBack).After(Lifetime - .35f);
        }
    }
}
