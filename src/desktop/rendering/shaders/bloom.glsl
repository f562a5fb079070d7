// Averages four spots round each pixel.
PASSED vec2 vUv;

#ifdef VERTEX
void main() {
    vUv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
uniform float uAside;
uniform float uGain;

vec3 at(float x, float y) {
    vec3 color = textureLod(uPicture, vUv + vec2(x * 9.0 / 16.0, y) * uAside, 0.0).rgb;
#ifdef BRIGHTEST
    color *= color * saturate((max(max(color.r, color.g), color.b) - 0.86) * 9.0);
#endif
    return color;
}

void main() { fragment = vec4((at(-1.0, -1.0) + at(1.0, -1.0) + at(-1.0, 1.0) + at(1.0, 1.0)) * 0.25 * uGain, 1.0); }
#endif
