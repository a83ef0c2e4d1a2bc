/*
 * Supplies the GLSL source pairs for three programs: a full lit one, a cheaper lit one and a sky.
 * Both mesh vertex shaders start with one shared header, so a mesh lands on the same spot
 * whichever program draws it. The full fragment shader also holds the x-ray and night vision
 * looks, picked through flags.z. WorldRenderer sets the uniforms by name and skips a name it
 * cannot find, so a rename has to be made on both sides.
 */
namespace Scopebound.Engine;

/// <summary>The GLSL 330 sources of the world's shaders.</summary>
internal static class ShaderSources
{
    // Inputs and uniforms both world vertex shaders share, and the curved world's bend of the world position.
    private const string WorldVertexCommon = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 viewProj;
        uniform vec3 camPos;
        uniform vec3 camRight;
        uniform vec3 camUp;
        uniform vec3 camFwd;
        uniform vec4 bend;        // x bend, y bend, x bias, y bias
        uniform vec4 uvTransform; // offset xy, scale zw
        vec4 BentWorld()
        {
            vec4 w = matModel * vec4(vertexPosition, 1.0);
            float z = dot(w.xyz - camPos, camFwd);
            float zx = max(0.0, z - bend.z);
            float zy = max(0.0, z - bend.w);
            w.xyz += camRight * (bend.x * zx * zx * 0.001) + camUp * (bend.y * zy * zy * 0.001);
            return w;
        }
        """;

    /// <summary>
    /// The header goes first because GLSL wants #version before any other code. The bend grows with
    /// the square of the depth past the bias: with x bend 2, x bias 10 and a point 60 ahead, 50 *
    /// 50 * 0.001 * 2 moves it 5 units along camRight, while points nearer than the bias stay put.
    /// Fog later measures the bent position, but normals are left unbent.
    /// </summary>
    public const string LitVertex = WorldVertexCommon + "\n" + """
        out vec3 fragWorld;
        out vec3 fragNormal;
        out vec2 fragUV;
        out vec4 fragColor;
        void main()
        {
            vec4 w = BentWorld();
            fragWorld = w.xyz;
            fragNormal = normalize(mat3(matNormal) * vertexNormal);
            fragUV = vertexTexCoord * uvTransform.zw + uvTransform.xy;
            fragColor = vertexColor;
            gl_Position = viewProj * w;
        }
        """;

    /// <summary>
    /// Both x-ray looks return early, so texture, light and fog leave no mark on them. Seen head
    /// on, a body has rim 0 and its alpha is scaled by 0.35; edge on, rim is 1 and the alpha is
    /// whole. Otherwise the order is light, fog, night vision, so the green picture shows fogged
    /// brightness. With fogRange 20 to 120 a pixel 70 away is half fog, and the 0.001 floor avoids
    /// dividing by zero when both ends are equal.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec3 fragWorld;
        in vec3 fragNormal;
        in vec2 fragUV;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 camPos;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec4 fogColor;    // a > 0.5: fog on
        uniform vec2 fogRange;
        uniform vec4 flags;       // unlit, two-sided, mode (0 lit, 1 x-ray body, 2 x-ray highlight, 3 night vision), fogged
        uniform vec4 modeColor;
        uniform vec2 nightVision; // _Bright, _Brightness
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragUV) * colDiffuse * fragColor;
            vec3 n = normalize(fragNormal);
            // Our front faces are clockwise, which GL calls back faces.
            if (flags.y > 0.5 && gl_FrontFacing) n = -n;
            vec3 v = normalize(camPos - fragWorld);
            if (flags.z > 0.5 && flags.z < 1.5)
            {
                float rim = 1.0 - abs(dot(n, v));
                finalColor = vec4(modeColor.rgb * (0.55 + 0.9 * rim), modeColor.a * (0.35 + 0.65 * rim));
                return;
            }
            if (flags.z > 1.5 && flags.z < 2.5)
            {
                finalColor = vec4(modeColor.rgb * (0.65 + 0.35 * abs(dot(n, v))), modeColor.a);
                return;
            }
            vec3 c = base.rgb;
            if (flags.x < 0.5)
            {
                float nd = max(dot(n, -lightDir), 0.0);
                vec3 amb = ambient * (0.78 + 0.22 * n.y);
                c = base.rgb * (amb + lightColor * nd);
            }
            if (fogColor.a > 0.5 && flags.w > 0.5)
            {
                float f = clamp((length(fragWorld - camPos) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
                c = mix(c, fogColor.rgb, f);
            }
            if (flags.z > 2.5)
            {
                float lum = dot(c, vec3(0.3, 0.59, 0.11));
                float k = nightVision.x > 0.5 ? nightVision.y : 1.0;
                c = vec3(0.15, 1.0, 0.25) * lum * k;
            }
            finalColor = vec4(c, base.a);
        }
        """;

    /// <summary>
    /// The ordinary lit look with the light and fog worked out per vertex: the same picture for flat-shaded
    /// low-poly faces, and far less work per pixel for a software rasteriser. One-sided, lit mode only.
    /// </summary>
    public const string LitFastVertex = WorldVertexCommon + "\n" + """
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec4 fogColor;
        uniform vec2 fogRange;
        uniform vec4 flags;
        out vec2 fragUV;
        out vec4 fragColor;
        out vec4 fragLight;       // rgb light, a fog amount
        void main()
        {
            vec4 w = BentWorld();
            vec3 n = normalize(mat3(matNormal) * vertexNormal);
            vec3 light = vec3(1.0);
            if (flags.x < 0.5) light = ambient * (0.78 + 0.22 * n.y) + lightColor * max(dot(n, -lightDir), 0.0);
            float f = 0.0;
            if (fogColor.a > 0.5 && flags.w > 0.5)
                f = clamp((length(w.xyz - camPos) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            fragLight = vec4(light, f);
            fragUV = vertexTexCoord * uvTransform.zw + uvTransform.xy;
            fragColor = vertexColor;
            gl_Position = viewProj * w;
        }
        """;

    /// <summary>
    /// Light is multiplied in before the fog is mixed, as in the full shader, so the light does not
    /// tint the fog colour. fogColor is declared in both stages and shares one location, so the two
    /// declarations must keep the same type.
    /// </summary>
    public const string LitFastFragment = """
        #version 330
        in vec2 fragUV;
        in vec4 fragColor;
        in vec4 fragLight;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec4 fogColor;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragUV) * colDiffuse * fragColor;
            finalColor = vec4(mix(base.rgb * fragLight.rgb, fogColor.rgb, fragLight.a), base.a);
        }
        """;

    /// <summary>
    /// The corners are already clip coordinates, so no matrix is needed. The ray is left
    /// unnormalised so that it interpolates linearly over the quad; the fragment shader normalises
    /// it. With a 90 degree view and a square aspect tanHalf is (1, 1), and the top right corner
    /// looks along forward + right + up.
    /// </summary>
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform vec3 camRight;
        uniform vec3 camUp;
        uniform vec3 camFwd;
        uniform vec2 tanHalf;
        out vec3 ray;
        void main()
        {
            ray = camFwd + camRight * vertexPosition.x * tanHalf.x + camUp * vertexPosition.y * tanHalf.y;
            // On the far plane: drawn after the opaque meshes, it only fills what they left open.
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// Above the horizon the colour reaches top only straight up; below it the factor 3 reaches
    /// bottom already at d.y = -1/3. sunDir is the way the light travels, hence the minus sign. The
    /// power 900 makes a small disc and the power 14 a wide, faint glow.
    /// </summary>
    public const string SkyFragment = """
        #version 330
        in vec3 ray;
        uniform vec3 top;
        uniform vec3 horizon;
        uniform vec3 bottom;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec4 nightMode;   // x: night vision on, y: _Bright, z: _Brightness
        out vec4 finalColor;
        void main()
        {
            vec3 d = normalize(ray);
            float e = d.y;
            vec3 c = e >= 0.0 ? mix(horizon, top, pow(clamp(e, 0.0, 1.0), 0.55))
                              : mix(horizon, bottom, pow(clamp(-e * 3.0, 0.0, 1.0), 0.6));
            float s = max(dot(d, -sunDir), 0.0);
            c += sunColor * (pow(s, 900.0) * 1.2 + pow(s, 14.0) * 0.16);
            if (nightMode.x > 0.5)
            {
                float lum = dot(c, vec3(0.3, 0.59, 0.11));
                c = vec3(0.15, 1.0, 0.25) * lum * (nightMode.y > 0.5 ? nightMode.z : 1.0);
            }
            finalColor = vec4(c, 1.0);
        }
        """;
}
