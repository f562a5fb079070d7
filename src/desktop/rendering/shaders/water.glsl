// Water is drawn over a copy of the finished scene, whose depth tells it what lies beneath and how far down.
PASSED vec3 vPosition;
PASSED vec4 vColor;

#ifdef VERTEX
void main() {
    vPosition = vec4(aPosition, 1.0) * placement();
    vColor = aColor * aTint;
    gl_Position = viewProjection * vec4(vPosition, 1.0);
}
#else
uniform sampler2D uRipples; // Red and green: the slope of the waves. Blue: the net of light they cast. Alpha: height.
uniform sampler2D uSceneColor;
uniform sampler2D uSceneDepth;

#ifdef SEA
const float waveScale = 0.05, clarity = 0.55, foamDepth = 0.22, sheen = 0.3, nightGlow = 0.0, warmthKept = 0.0;
#else
const float waveScale = 0.17, clarity = 0.4, foamDepth = 0.028, sheen = 0.45, nightGlow = 1.0, warmthKept = 0.9;
#endif

float depthBehind(vec2 pixel) {
    return nearPlane * farPlane / (farPlane - textureLod(uSceneDepth, pixel, 0.0).r * (farPlane - nearPlane));
}

void main() {
    vec3 ray = vPosition - eye;
    float range = length(ray);
    vec3 view = ray / range;
    float ownDepth = dot(ray, eyeForward);

    vec2 ground = vPosition.xz * waveScale;
    vec4 swell = texture(uRipples, ground + time * vec2(0.021, 0.013));
    vec4 chop = texture(uRipples, ground.yx * 1.63 - time * vec2(0.017, 0.032));
    vec2 slope = (swell.rg + chop.gr - 1.0);
    vec3 normal = normalize(vec3(slope.x, 2.6 + range * 0.02, slope.y));

    // Bend the view of the bottom, unless that would pick up something that stands in front of the water.
    vec2 pixel = gl_FragCoord.xy * vec2(pixelWidth, pixelHeight);
    float straight = depthBehind(pixel);
    float shallows = abs(ray.y) * (straight / ownDepth - 1.0);
    vec2 bent = pixel + slope * (0.05 * saturate(shallows * 1.5) / (1.0 + straight * 0.6));
    float behind = depthBehind(bent);
    if (behind < ownDepth) {
        bent = pixel;
        behind = straight;
    }
    vec3 bottom = eye + ray * (behind / ownDepth);
    float depth = abs(vPosition.y - bottom.y);
    vec3 seen = toLinear(textureLod(uSceneColor, bent, 0.0).rgb);

    vec2 net = (bottom.xz + bottom.y * vec2(0.55, 0.4)) * 0.26 + slope * 0.035;
    float first = textureLod(uRipples, net + time * vec2(0.016, -0.011), 0.0).b;
    float second = textureLod(uRipples, net.yx * 0.77 + time * vec2(-0.013, 0.009), 0.0).b;
    float caustics = (first * 0.55 + second * 0.25 + first * second) * saturate(depth * 4.0) * saturate(1.5 - range * 0.03);

    vec3 tint = toLinear(vColor.rgb);
    float sun = sunlight(vPosition, vec3(0.0, 1.0, 0.0));
    float lampsOn = glow * nightGlow;
    vec3 light = skyFill + lightColor * (0.45 + 0.4 * sun) + lampsOn * vec3(0.32, 0.62, 0.62);
    // Skin would turn grey without its red, so in a pool warm colours lose little of it, and only pale ones fade.
    float warmth = warmthKept * saturate((seen.r - seen.b) / (seen.r + 0.01) * 4.0);
    float spared = 1.0 - warmth;
    seen = mix(seen, mix(sqrt(seen) * vec3(0.55, 1.0, 1.0), seen * vec3(2.2, 1.6, 1.3), warmth), lampsOn * saturate(depth * 3.0));
    caustics *= 0.3 + 0.7 * max(lightColor.g * sun * 1.8, lampsOn);

    // Red is lost first, then the bottom fades into the water's own colour, which turns bluer with depth.
    float travelled = min(mix(depth, distance(bottom, vPosition), 0.45), 40.0) * spared;
    vec3 hue = tint / max(max(tint.r, tint.g), max(tint.b, 0.01));
    seen *= exp2((hue - 1.0) * (0.8 * spared + travelled * 1.5) - vec3(0.0, -0.14, 0.12) * spared);
    seen = seen * (1.0 + (0.4 + warmth) * caustics) + 0.36 * caustics * spared;
#ifdef SEA
    // Turquoise over the sand, the sea's own blue further out.
    vec3 body = mix(vec3(0.04, 0.62, 0.68), tint * vec3(1.0, 1.4, 1.25), saturate(depth * 0.45)) * light;
#else
    vec3 body = tint * mix(vec3(1.0), vec3(0.3, 0.55, 0.8), saturate(travelled * 0.14 - 0.1)) * light;
#endif
    vec3 color = mix(body * (0.9 + 0.2 * swell.a), seen, exp2(-travelled * clarity - warmth * seen.r * seen.r * (0.1 + depth * 0.4)));

    vec3 mirrored = reflect(view, normal);
    mirrored.y = abs(mirrored.y);
    float mirroring = skimming(1.0 - saturate(abs(dot(view, normal))), 10.0);
    color = mix(color, skyColor(mirrored), 0.02 + sheen * mirroring * (1.0 - 0.8 * lampsOn));

    // Small wavelets break the sun's reflection up into glints, and their crests sparkle wherever it stands.
    vec4 wavelets = texture(uRipples, ground * 6.1 + slope * 0.05 - time * vec2(0.05, -0.04));
    float aim = saturate(dot(normalize(mirrored + vec3(wavelets.r - 0.5, 0.0, wavelets.g - 0.5) * 0.9), toLight));
    float glint = saturate((aim - 0.9985) * 900.0) * 2.5 + 0.4 * narrowed(aim, 4);
    float sparkle = saturate((wavelets.b * chop.b - 0.55) * 5.0) * 1.5;
    color += (lightColor * sun + lampsOn * 0.25) * (glint + sparkle);

    float reach = foamDepth * (0.5 + chop.a + 0.25 * sin(time * 1.3 + swell.a * 6.0));
    float foam = saturate((reach - shallows) / foamDepth * 3.0) * 0.7 + saturate(1.0 - shallows / foamDepth * 0.14) * 0.16 * spared;
    color = mix(color, light * vec3(0.9 - 0.45 * warmthKept, 1.0, 1.0), foam);

    fragment = vec4(toScreen(withHaze(color, view, range)), 1.0);
}
#endif
