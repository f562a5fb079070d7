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
    mat4 corners = mat4(at(vUv - pixel * 0.5), at(vUv + pixel * vec2(0.5, -0.5)),
                        at(vUv + pixel * vec2(-0.5, 0.5)), at(vUv + pixel * 0.5));
    float downLeft = brightness(corners[0]), downRight = brightness(corners[1]);
    float upLeft = brightness(corners[2]), upRight = brightness(corners[3]);
    // Lettering is smooth already, and has lowered the alpha to say so.
    pixel *= saturate((corners[0].a + corners[1].a + corners[2].a + corners[3].a) * 4.0 - 15.0);
    vec2 along = vec2(upLeft + upRight - downLeft - downRight, downLeft + upLeft - downRight - upRight);
    vec2 near = along / (length(along) + 0.04) * pixel * 0.55;
    vec2 far = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.06), -2.6, 2.6) * pixel;
    vec4 shortBlur = (at(vUv + near) + at(vUv - near)) * 0.5;
    vec4 longBlur = shortBlur * 0.5 + (at(vUv + far) + at(vUv - far)) * 0.25;

    // The long blur smooths shallow stairs, but is wrong where it has run off the edge into something else.
    float darkest = min(min(downLeft, downRight), min(upLeft, upRight));
    float lightest = max(max(downLeft, downRight), max(upLeft, upRight));
    return (brightness(longBlur) < darkest || brightness(longBlur) > lightest ? shortBlur : longBlur).rgb;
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
