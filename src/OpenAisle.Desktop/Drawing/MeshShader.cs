using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>
/// The shader of every mesh: lit by the lightmap at each pixel, or else by a light sample at each vertex.
/// </summary>
internal static class MeshShader
{
    private const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 textureUv;
        layout(location = 3) in vec4 color;
        layout(location = 4) in vec2 lightmapUv;
        layout(location = 5) in mat3x4 pose;
        layout(location = 8) in vec3 ambient;
        layout(location = 9) in vec3 direct;
        layout(location = 10) in vec3 direction;
        uniform mat4 viewProjection;
        uniform vec4 materialColor;
        uniform vec3 eye;
        uniform float glow, shine;
        out vec4 tint;
        out vec4 uv;
        out float gloss;

        void main()
        {
            vec3 world = vec4(position, 1) * pose;
            vec3 facing = normalize(vec4(normal, 0) * pose);
            gl_Position = viewProjection * vec4(world, 1);
            uv = vec4(textureUv, lightmapUv);
            tint = color * materialColor;
            tint.rgb *= tint.a;
        #if defined(Silhouette)
            tint = materialColor;
        #elif defined(Lightmapped)
            gloss = abs(dot(facing, eye - world));
        #else
            vec3 light = max(ambient + direct * dot(facing, direction), 0.0);
            tint.rgb *= mix(light, vec3(1), glow);
            float highlight = max(dot(facing, normalize(normalize(eye - world) + direction)), 0.0);
            highlight *= highlight;
            highlight *= highlight;
            highlight *= highlight;
            gloss = 0.3 * shine * highlight * highlight * light.g;
        #endif
        }
        """;

    private const string Fragment = """
        uniform sampler2D picture, lightmap;
        uniform vec4 haze;
        uniform float glow, shine;
        in vec4 tint;
        in vec4 uv;
        in float gloss;
        out vec4 pixel;

        const float HazeStart = 18.0, HazeDepth = 130.0;

        void main()
        {
            pixel = tint;
        #ifdef Textured
            pixel *= texture(picture, uv.xy);
        #endif
        #if defined(Lightmapped)
            vec3 light = 2.0 * texture(lightmap, uv.zw).rgb;
            pixel.rgb *= mix(light, vec3(1), glow);
            #ifdef Shiny
                // The eye's height over the surface, divided by its distance, is small at a glancing angle.
                float glancing = max(1.0 - gloss * gl_FragCoord.w, 0.0);
                pixel.rgb = mix(pixel.rgb, light * pixel.a, 0.5 * shine * glancing * glancing * glancing);
            #endif
        #elif defined(Shiny)
            pixel.rgb += gloss;
        #endif
            float far = clamp((1.0 / gl_FragCoord.w - HazeStart) / HazeDepth, 0.0, haze.a);
            pixel.rgb = mix(pixel.rgb, haze.rgb * pixel.a, far);
        }
        """;

    public static ShaderProgram Compile(GL gl, Shading shading)
    {
        var flags = Enum.GetValues<Shading>().Where(flag => (shading & flag) != 0);
        var program = new ShaderProgram(gl, Vertex, Fragment, string.Concat(flags.Select(flag => $"#define {flag}\n")));
        program.Use();
        program.Set("lightmap", 1);
        return program;
    }
}
