namespace Parapet.Desktop;

/// <summary>
/// Light and fog are worked out for each vertex, which leaves a software renderer almost nothing to do for a pixel.
/// </summary>
internal static class Shaders
{
    private const string Corner = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in vec3 traits; // tint weight, glow, swing

        """;

    private const string Instanced = """
        layout(location = 4) in mat3x4 placement;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec4 emissionAndStride;
        #define KEEP_ACROSS

        """;

    /// <summary>
    /// Each corner reads its copy's placement, laid out as for an instance, five vectors a copy, and hands on where it
    /// lies across its mesh.
    /// </summary>
    private const string LaidOut = """
        layout(location = 4) in int copy;
        out vec2 across;
        #define KEEP_ACROSS across = position.xz
        uniform samplerBuffer copies;
        uniform int firstCopy;
        #define COPY(part) texelFetch(copies, (firstCopy + copy) * 5 + part)
        #define placement mat3x4(COPY(0), COPY(1), COPY(2))
        #define tint COPY(3)
        #define emissionAndStride COPY(4)

        """;

    private const string Placing = """
        uniform mat4 viewProjection;
        uniform vec3 toSun;
        uniform vec4 fog; // start, 1 / length, density, density squared
        centroid out vec4 colour;

        vec3 place() { return vec4(position.xy, position.z + traits.z * emissionAndStride.w, 1.0) * placement; }

        float haze(float depth) {
            return min(max((depth - fog.x) * fog.y, 1.0 - exp2(-1.4427 * depth * (fog.z + fog.w * depth))), 1.0);
        }

        """;

    public const string Surface = Corner + Instanced + Placing + SurfaceMain;

    public const string Shadow = Corner + Instanced + Placing + ShadowMain;

    /// <summary>Round shadows laid out one after another, each a triangle with <see cref="CutToCorners"/>.</summary>
    public const string LaidOutShadow = Corner + LaidOut + Placing + ShadowMain;

    private const string SurfaceMain = """
        uniform vec3 sunlight, skylight, groundlight, fogColour;
        uniform vec3 surface; // least tint weight, least glow, shimmer
        uniform vec2 shimmerOffset;

        // Smooth and periodic like a sine, at a fraction of the cost.
        vec2 wave(vec2 turns) {
            vec2 ramp = abs(fract(turns) * 2.0 - 1.0);
            return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
        }

        void main() {
            vec3 world = place();
            gl_Position = viewProjection * vec4(world, 1.0);

            vec3 facing = normalize(vec4(normal, 0.0) * placement);
            vec3 light = mix(groundlight, skylight, facing.y * 0.5 + 0.5) + sunlight * max(dot(facing, toSun), 0.0);
            light = mix(light, vec3(1.0), max(traits.y, surface.y));
            vec2 waves = wave(world.xz * mat2(0.031, 0.017, -0.013, 0.043) + shimmerOffset);
            light += waves.x * waves.y * surface.z;

            vec3 lit = paint.rgb * mix(vec3(1.0), tint.rgb, max(traits.x, surface.x)) * light + emissionAndStride.rgb;
            colour = vec4(mix(lit, fogColour, haze(gl_Position.w)), paint.a * tint.a);
        }
        """;

    /// <summary>Flattens a mesh along the sunlight onto the ground; its colour multiplies what is there.</summary>
    private const string ShadowMain = """
        const float level = 0.1;
        const vec3 shade = vec3(0.72, 0.74, 0.83);

        void main() {
            vec3 world = place();
            world.xz -= toSun.xz / toSun.y * max(world.y, 0.0) * 0.8;
            gl_Position = viewProjection * vec4(world.x, level, world.z, 1.0);
            colour = vec4(mix(shade, vec3(1.0), max(haze(gl_Position.w), 1.0 - tint.a)), 1.0);
            KEEP_ACROSS;
        }
        """;

    /// <summary>A grid over the view, as far away as can be, coloured by how high each of its corners looks.</summary>
    public const string Sky = """
        layout(location = 0) in vec3 position;
        uniform vec3 right, up, forward, horizon, zenith;
        centroid out vec4 colour;

        void main() {
            float height = normalize(forward + right * position.x + up * position.y).y;
            colour = vec4(mix(horizon, zenith, smoothstep(-0.06, 0.3, height)), 1.0);
            gl_Position = vec4(position.xy, 0.999999, 1.0);
        }
        """;

    /// <summary>One triangle that covers the whole target; its pixels decide what to do.</summary>
    public const string Covering = """
        void main() {
            gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Paints only inside the flat shape with these corners, across the mesh from above: a triangle around a round
    /// shape, cut down to it here, costs a software renderer one triangle in place of many.
    /// </summary>
    public const string CutToCorners = """
        centroid in vec4 colour;
        in vec2 across;
        uniform vec2 corners[CORNERS];
        out vec4 result;
        void main() {
            float least = 1e9, most = -1e9;
            for (int i = 0; i < CORNERS; i++) {
                vec2 edge = corners[(i + 1) % CORNERS] - corners[i], to = across - corners[i];
                float side = edge.x * to.y - edge.y * to.x;
                least = min(least, side);
                most = max(most, side);
            }
            if (least < 0.0 && most > 0.0)
                discard;
            result = colour;
        }
        """;

    public const string Pixel = """
        centroid in vec4 colour; // Or a multisampled sliver would carry its shading on into a sparkle.
        out vec4 result;
        void main() { result = colour; }
        """;
}
