/*
 * Holds three shader programs for meshes: depth alone, lit without shadows, and lit with a shadow
 * map. UseDepthOnly or UseLit selects one and sets the blending and depth state, which stays in
 * force for the mesh draws that follow. All three place vertices through the same shared inputs,
 * so they agree on where a mesh stands.
 */
using Silk.NET.OpenGL;

namespace Brickvale.Desktop;

/// <summary>The shaders that draw meshes: a warm sun and a cool sky, which add up to a mesh's true colour on a level face.</summary>
internal sealed class MeshPainter(GL gl)
{
    /// <summary>
    /// Locations 0 to 2 come from the mesh's corners and 3 to 9 from MeshInstance, in the order of
    /// its fields. MeshBatch describes them by these numbers, so both must change together.
    /// </summary>
    private const string Inputs = """
        layout(location = 0) in vec3 position; layout(location = 1) in vec3 normal; layout(location = 2) in vec4 paint;
        layout(location = 3) in vec3 right; layout(location = 4) in vec3 up; layout(location = 5) in vec3 forward;
        layout(location = 6) in vec3 origin;
        layout(location = 7) in vec4 primaryAndOpacity; layout(location = 8) in vec4 secondaryAndUnlit; layout(location = 9) in vec4 wash;
        uniform mat4 viewProjection;
        vec3 place() { return mat3(right, up, forward) * position + origin; }

        """;

    private const string DepthVertex = Inputs + "void main() { gl_Position = viewProjection * vec4(place(), 1); }";

    /// <summary>
    /// The cross products keep normals perpendicular to their faces when a mesh is scaled unevenly.
    /// Colour is multiplied by opacity here, ahead of blending. Dividing by the sun's height gives
    /// a level face a sun of 1 while toSun.y is at least .5, so red adds up to .66 + .34 = 1; at a
    /// height of .3 the sun is only .3 / .5 = .6. Unlit paint keeps its full colour in shaded and
    /// has no sunlit part.
    /// </summary>
    private const string LitVertex = Inputs + """
        uniform mat4 worldToShadow; uniform vec3 toSun; uniform float shadowLift;
        flat out vec4 shaded; flat out vec3 sunlit, shadowNudge; out vec3 shadowAt;
        const vec3 Sky = vec3(.66, .73, .86), Bounce = vec3(.78, .68, .68);
        void main() {
            vec3 world = place();
            vec3 n = normalize(mat3(cross(up, forward), cross(forward, right), cross(right, up)) * normal);
            int slot = int(paint.a * 255 + .5);
            vec3 color = paint.bgr * (slot == 1 ? primaryAndOpacity.rgb : slot == 2 ? secondaryAndUnlit.rgb : vec3(1));
            color = mix(color, wash.rgb, wash.a) * primaryAndOpacity.a;
            float unlit = slot == 3 ? 1. : secondaryAndUnlit.a;
            float sun = clamp(dot(n, toSun) / max(toSun.y, .5), 0., 1.25);
            shaded = vec4(color * mix(mix(Bounce, Sky, n.y * .5 + .5), vec3(1), unlit), primaryAndOpacity.a);
            sunlit = color * (1 - Sky) * sun * (1 - unlit);
            // Only the place may differ between the corners that a face shares; its normal and paint come from its last corner.
            shadowAt = (worldToShadow * vec4(world, 1)).xyz;
            shadowNudge = (worldToShadow * vec4(n * shadowLift, 0)).xyz;
            gl_Position = viewProjection * vec4(world, 1);
        }
        """;

    private const string SunnyFragment = """
        flat in vec4 shaded; flat in vec3 sunlit; out vec4 color;
        void main() { color = shaded + vec4(sunlit, 0); }
        """;

    /// <summary>
    /// Shadow scales the sunlit part alone, so a fully shadowed face keeps its sky light. The nudge
    /// is added here because a shared corner's own normal may belong to another face, while the
    /// flat value is this face's.
    /// </summary>
    private const string ShadowedFragment = """
        flat in vec4 shaded; flat in vec3 sunlit, shadowNudge; in vec3 shadowAt; out vec4 color;
        uniform sampler2DShadow shadowMap;
        void main() { color = shaded + vec4(sunlit * texture(shadowMap, shadowAt + shadowNudge), 0); }
        """;

    private readonly Shader _depth = new(gl, DepthVertex, "void main() {}");
    private readonly Shader _sunny = new(gl, LitVertex, SunnyFragment), _shadowed = new(gl, LitVertex, ShadowedFragment);

    /// <summary>Where the sun stands when a scene has none, and for portraits.</summary>
    public static Vector3 DefaultToSun { get; } = Vector3.Normalize(new(-.55f, .85f, -.4f));

    public void UseDepthOnly(Matrix4x4 viewProjection) => Use(_depth, viewProjection, translucent: false);

    public void UseLit(Matrix4x4 viewProjection, Vector3 toSun, ShadowMap? shadows, bool translucent)
    {
        // Without a shadow map the sunlit part is added in full.
        var shader = shadows is null ? _sunny : _shadowed;
        Use(shader, viewProjection, translucent);
        shader.Set("toSun", toSun);
        shadows?.ApplyTo(shader);
    }

    private void Use(Shader shader, Matrix4x4 viewProjection, bool translucent)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Switch(EnableCap.Blend, translucent);
        // Translucent meshes are still tested against depth but don't write it, so they hide
        // nothing drawn after them. Clearing the depth buffer also has no effect while the mask is
        // off.
        gl.DepthMask(!translucent);
        shader.Use();
        shader.Set("viewProjection", viewProjection.ToClipSpace());
    }
}
