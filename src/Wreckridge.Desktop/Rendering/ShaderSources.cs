namespace Wreckridge.Desktop.Rendering;

/// <summary>
/// GLSL of the instanced passes and of the effects. Each instance matrix carries its colour in the slots that an affine
/// matrix leaves at 0, 0, 0, 1 (the last row, in GLSL's column-major terms m[i][3]); the vertex shader
/// reads the colour out and puts the plain matrix back, so one draw serves every colour of a mesh.
/// </summary>
static class ShaderSources
{
    public const string InstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragNormal;
        out vec4 fragTint;
        out vec2 fragLocal;

        void main()
        {
            mat4 model = instanceTransform;
            fragTint = vec4(model[0][3], model[1][3], model[2][3], model[3][3]);
            model[0][3] = 0.0;
            model[1][3] = 0.0;
            model[2][3] = 0.0;
            model[3][3] = 1.0;
            // Instance matrices are rotation times scale without shear, so this is the normal matrix.
            mat3 basis = mat3(model);
            mat3 normalMatrix = mat3(
                basis[0] / dot(basis[0], basis[0]),
                basis[1] / dot(basis[1], basis[1]),
                basis[2] / dot(basis[2], basis[2]));
            fragNormal = normalMatrix * vertexNormal;
            fragLocal = vertexPosition.xz * 2.0;
            gl_Position = mvp * model * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>A solid piece: its tint under the key light and the ambient, the light reckoned at each pixel.</summary>
    public const string LitFragment = """
        #version 330
        in vec3 fragNormal;
        in vec4 fragTint;
        in vec2 fragLocal;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;

        void main()
        {
            vec3 normal = normalize(fragNormal);
            float diffuse = max(dot(normal, -lightDirection), 0.0);
            finalColor = vec4(fragTint.rgb * (ambientColor + (lightColor * diffuse)), 1.0);
        }
        """;

    /// <summary>
    /// A see-through piece (a block faded to show what it hides), lit as a solid one: a 4x4 ordered-dither
    /// threshold drops its alpha's share of the pixels, so what stands behind shows through whatever order the
    /// draws come in. Only instances with some transparency are drawn with it: the software renderer works the
    /// threshold out for every pixel it shades, which cost a sixth of a menu frame when every piece paid it.
    /// </summary>
    public const string SeeThroughFragment = """
        #version 330
        in vec3 fragNormal;
        in vec4 fragTint;
        in vec2 fragLocal;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;

        float Threshold(vec2 pixel)
        {
            int x = int(mod(pixel.x, 4.0));
            int y = int(mod(pixel.y, 4.0));
            int bayer[16] = int[16](0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5);
            return (float(bayer[(y * 4) + x]) + 0.5) / 16.0;
        }

        void main()
        {
            if (fragTint.a <= Threshold(gl_FragCoord.xy))
            {
                discard;
            }
            vec3 normal = normalize(fragNormal);
            float diffuse = max(dot(normal, -lightDirection), 0.0);
            finalColor = vec4(fragTint.rgb * (ambientColor + (lightColor * diffuse)), 1.0);
        }
        """;

    /// <summary>
    /// A floor: flat, so its normal is the same at every corner and the light reckoned at the corners is the
    /// light at every pixel. The floor fills the screen, and lighting it pixel by pixel was a fifth of a menu frame.
    /// </summary>
    public const string FloorVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec3 fragLit;

        void main()
        {
            mat4 model = instanceTransform;
            vec3 tint = vec3(model[0][3], model[1][3], model[2][3]);
            model[0][3] = 0.0;
            model[1][3] = 0.0;
            model[2][3] = 0.0;
            model[3][3] = 1.0;
            mat3 basis = mat3(model);
            mat3 normalMatrix = mat3(
                basis[0] / dot(basis[0], basis[0]),
                basis[1] / dot(basis[1], basis[1]),
                basis[2] / dot(basis[2], basis[2]));
            vec3 normal = normalize(normalMatrix * vertexNormal);
            float diffuse = max(dot(normal, -lightDirection), 0.0);
            fragLit = tint * (ambientColor + (lightColor * diffuse));
            gl_Position = mvp * model * vec4(vertexPosition, 1.0);
        }
        """;

    public const string FloorFragment = """
        #version 330
        in vec3 fragLit;
        out vec4 finalColor;

        void main()
        {
            finalColor = vec4(fragLit, 1.0);
        }
        """;

    /// <summary>A unit quad becomes a round shadow: darkest at the centre, gone at the rim.</summary>
    public const string ShadowFragment = """
        #version 330
        in vec3 fragNormal;
        in vec4 fragTint;
        in vec2 fragLocal;
        out vec4 finalColor;

        void main()
        {
            float fade = 1.0 - smoothstep(0.35, 1.0, length(fragLocal));
            finalColor = vec4(0.0, 0.0, 0.0, fragTint.a * fade);
        }
        """;

    /// <summary>Effects arrive in world space with a colour per vertex: only the camera's matrices apply.</summary>
    public const string EffectVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;

        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Soft round particles without a texture: alpha falls off from the middle of the quad. A trail band
    /// keeps its texture X at the middle, so the same falloff softens only its two edges.
    /// </summary>
    public const string EffectFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;

        void main()
        {
            float fade = 1.0 - smoothstep(0.25, 1.0, length((fragTexCoord * 2.0) - 1.0));
            if (fade <= 0.0)
            {
                discard;
            }
            finalColor = vec4(fragColor.rgb, fragColor.a * fade);
        }
        """;
}
