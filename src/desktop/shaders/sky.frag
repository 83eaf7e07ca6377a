in vec3 ray;

uniform vec3 horizon;
uniform vec3 zenith;

out vec4 pixel;

void main()
{
    float low = 1.0 - clamp(normalize(ray).y * 2.0, 0.0, 1.0);
    pixel = vec4(mix(zenith, horizon, low * low), 1.0);
}
