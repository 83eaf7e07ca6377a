// All light is worked out per vertex, which keeps the picture fast where pixels are drawn in software.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 finish; // glow, gloss, tintable

uniform mat4 model;
uniform vec4 tint;
uniform vec3 normalScale;
uniform vec2 surface; // unlit, double-sided

uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 ambient;
uniform float shadowStrength;
uniform float shadowLift;

out vec4 sunny;
out vec3 shady;
out vec4 shadowPlace; // w is the depth in front of the camera

// Squaring is far cheaper than pow where shaders run in software, and exact.
float toTheTwentieth(float x)
{
    float x4 = x * x * x * x;
    float x16 = x4 * x4 * x4 * x4;
    return x16 * x4;
}

void main()
{
    vec4 world = model * vec4(position, 1.0);
    vec3 toEye = normalize(eye - world.xyz);
    vec3 n = normalize(mat3(model) * (normal * normalScale) + 1e-9);
    if (surface.y > 0.5 && dot(n, toEye) < 0.0)
        n = -n;

    float facing = dot(n, toSun);
    float sunward = smoothstep(0.0, 0.25, facing);
    vec3 albedo = color.rgb * mix(vec3(1.0), tint.rgb, finish.z);
    vec3 skyLit = albedo * ambient * (0.91 + 0.09 * n.y + 0.1 * min(facing, 0.0));

    // Sunlight that has bounced keeps the sides of warm things from turning muddy under the blue sky.
    skyLit += albedo * albedo * sun * (0.34 * (1.0 - max(n.y, 0.0)) * (1.0 - max(facing, 0.0)));
    float highlight = finish.y * sunward * toTheTwentieth(max(dot(n, normalize(toSun + toEye)), 0.0));
    vec3 sunLit = skyLit + sun * (albedo * max(facing, 0.0)) + highlight * dot(sun, vec3(0.4));

    // What hides the sun hides some of the sky as well.
    vec3 shadowed = mix(sunLit, skyLit * (1.0 - 0.24 * sunward * max(n.y, 0.3)), shadowStrength);

    float glow = max(finish.x, surface.x);
    sunny = vec4(mix(sunLit, albedo, glow), color.a * tint.a);
    shady = mix(shadowed, albedo, glow);

    gl_Position = viewProjection * world;
    shadowPlace = vec4((toShadowMap * vec4(world.xyz + n * shadowLift, 1.0)).xyz, gl_Position.w);
}
