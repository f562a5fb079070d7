PASSED vec3 vDirection;

#ifdef VERTEX
void main() {
    vec2 corner = screenCorner();
    vDirection = eyeForward + eyeRight * corner.x + eyeUp * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform sampler2D uClouds;

float disc(vec3 direction, vec3 centre, float radius) {
    return saturate((radius - distance(direction, centre)) * 400.0);
}

// Stirs a whole number until every bit of it has reached every other: each multiply by an odd number carries low
// bits upwards, and each shift folds high ones back down.
uint stir(uint bits) {
    bits ^= bits >> 17u;
    bits *= 0x6C8E9CF5u;
    bits ^= bits >> 11u;
    bits *= 0x4A7B3D2Du;
    return bits ^ bits >> 15u;
}

// Three fractions that look unrelated to those of any neighbouring cell, ten bits each.
vec3 scatter(vec3 cell) {
    uvec3 address = uvec3(ivec3(cell) + 4096);
    uint bits = stir(address.x * 0x5D2F1A47u + address.y * 0x3B8C6E19u + address.z * 0x71E4A2D3u);
    return vec3(uvec3(bits, bits >> 11u, bits >> 22u) & 1023u) / 1024.0;
}

vec3 starsAndMoon(vec3 direction) {
    vec3 grid = direction * 70.0 + 200.0;
    vec3 chance = scatter(floor(grid));
    float star = saturate(1.0 - distance(fract(grid), 0.25 + 0.5 * chance) * (5.0 + 5.0 * chance.y));
    star *= step(chance.z, 0.55) * (1.6 + 0.5 * sin(time * 2.0 + chance.x * 40.0)) * saturate(direction.y * 5.0);
    float moon = disc(direction, toLight, 0.04);
    moon *= 1.0 - 0.93 * disc(direction, normalize(toLight + vec3(0.018, 0.012, 0.0)), 0.036);
    float halo = 1.0 / (1.0 + 60.0 * distance(direction, toLight));
    return vec3(1.0, 0.96, 0.85) * (star * star + moon * 1.3) + vec3(0.1, 0.15, 0.25) * halo;
}

void main() {
    vec3 direction = normalize(vDirection);
    vec3 color = skyColor(direction);
    float aboveHorizon = saturate(direction.y * 60.0);
    float fromSun = distance(direction, toSun);
    float glare = disc(direction, toSun, 0.034) * 3.0 + 0.8 / (1.0 + fromSun * fromSun * 260.0);
    color += (vec3(0.9, 0.7, 0.35) + sunHalo) * (glare * aboveHorizon * (1.0 - night));
#ifdef STARS
    color += starsAndMoon(direction) * stars;
#endif

    // The clouds are a band round the horizon: the first channel is how lit they are, the second how thick.
    vec2 place = vec2(atan(direction.x, direction.z) / 6.283185 + time * 0.0005, direction.y * 1.4);
    vec2 cloud = textureLod(uClouds, place, 0.0).rg;
    vec3 cloudColor = mix(cloudShade, cloudLight, cloud.r) + sunHalo * (0.5 / (1.0 + fromSun * fromSun * 6.0));
    color = mix(color, cloudColor, cloud.g * saturate(0.35 + direction.y * 5.0) * aboveHorizon);

    // Half a step of noise keeps the gradient from banding.
    uvec2 pixel = uvec2(gl_FragCoord.xy);
    float dither = float(stir(pixel.x * 0x5D2F1A47u + pixel.y * 0x3B8C6E19u) >> 8u) / 16777216.0 - 0.5;
    fragment = vec4(toScreen(color) + dither / 255.0, 1.0);
}
#endif
