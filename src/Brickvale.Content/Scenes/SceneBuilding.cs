namespace Brickvale.Content;

/// <summary>Shorthands for putting scenes together.</summary>
internal static class SceneBuilding
{
    public static SceneObject AddChild(this SceneObject parent, string name, Vector3 at = default, Vector3 turn = default) =>
        new(name, parent) { LocalPosition = at, LocalEulerAngles = turn };

    /// <summary>Adds a component on a new child object that is named after it.</summary>
    public static T AddOnChild<T>(this SceneObject parent, T component, Vector3 at = default) where T : Component =>
        parent.AddChild(typeof(T).Name, at).Add(component);

    public static MeshRenderer AddMesh(this SceneObject parent, Mesh mesh, Vector3 at = default, Vector3 turn = default, float scale = 1)
    {
        var holder = parent.AddChild("Mesh", at, turn);
        holder.SetScale(scale);
        return holder.Add(new MeshRenderer { Mesh = mesh });
    }

    public static FeedbackPlayer AddFeedback(this SceneObject parent, params FeedbackStep[] steps) =>
        parent.AddOnChild(new FeedbackPlayer { Steps = steps });

    /// <summary>A feedback whose particles travel with it, so that it can be played anywhere.</summary>
    public static FeedbackPlayer AddFeedback(this SceneObject parent, ParticleSystem particles, params FeedbackStep[] steps)
    {
        var feedback = parent.AddFeedback([new ParticlesStep(particles), .. steps]);
        feedback.Object.Add(particles);
        return feedback;
    }

    /// <summary>Builds a model's body, moving parts and chimneys under a new child. The chimneys wait to be played.</summary>
    public static ModelInstance AddModel(this SceneObject parent, Model model, float scale = 1)
    {
        var root = parent.AddMesh(model.Body, scale: scale).Object;
        var parts = model.Parts.Select(part => root.AddMesh(part.Mesh).Object).ToArray();
        Pose(0);
        return new(
            root,
            root.Add(new Animator { Pose = Pose }),
            [.. model.Chimneys.Select(chimney => root.AddOnChild(Particles.Smoke(chimney.Rgb, scale), chimney.At))]);

        void Pose(float seconds)
        {
            for (int i = 0; i < parts.Length; i++) (parts[i].LocalPosition, parts[i].LocalRotation) = model.Parts[i].At(seconds);
        }
    }
}

internal sealed record ModelInstance(SceneObject Root, Animator Animator, IReadOnlyList<ParticleSystem> Chimneys);
