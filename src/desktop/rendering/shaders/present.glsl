// Stretches the picture of the world over the window and lays the interface on it.
PASSED vec2 vUv;

#ifdef VERTEX
void main() {
    vUv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
uniform sampler2D uBloom;
uniform sampler2D uInterface;

vec4 at(vec2 place) { return textureLod(uPicture, place, 0.0); }

#ifdef SMOOTHED
float brightness(vec4 color) { return dot(color.rgb, vec3(0.35, 0.5, 0.15)); }

// Finds which way an edge runs from the four corners of the pixel, and blurs along it.
vec3 world() {
    vec2 pixel = vec2(pixelWidth, pixelHeight);
    float downLeft = brightness(at(vUv + pixel * vec2(-0.5, -0.5)));
    float downRight = brightness(at(vUv + pixel * vec2(0.5, -0.5)));
    float upLeft = brightness(at(vUv + pixel * vec2(-0.5, 0.5)));
    float upRight = brightness(at(vUv + pixel * vec2(0.5, 0.5)));
    vec2 along = vec2(upLeft + upRight - downLeft - downRight, downLeft + upLeft - downRight - upRight);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 1.5 + 0.03), -1.6, 1.6) * pixel * 0.6;
    return (at(vUv + along).rgb + at(vUv - along).rgb) * 0.5;
}
#else
vec3 world() { return at(vUv).rgb; }
#endif

void main() {
    vec4 over = texelFetch(uInterface, ivec2(gl_FragCoord.x, float(textureSize(uInterface, 0).y) - gl_FragCoord.y), 0);
    vec3 color = world();
#ifdef BLOOM
    color += (1.0 - color) * textureLod(uBloom, vUv, 0.0).rgb * 1.1;
#endif
    fragment = vec4(color * (1.0 - over.a) + over.rgb, 1.0);
}
#endif
