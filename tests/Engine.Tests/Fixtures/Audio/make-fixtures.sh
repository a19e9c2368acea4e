#!/usr/bin/env bash
# Re-creates the audio test fixtures (Debian packages: sox, vorbis-tools, lame).
set -euo pipefail
cd "$(dirname "$0")"

# 0.1 s of a 440 Hz sine at half amplitude, 8000 Hz, in every WAV sample format the reader supports.
tone="synth 0.1 sine 440 gain -6.02"
sox -D -n -r 8000 -c 1 -b 8 -e unsigned-integer tone-u8-mono.wav $tone
sox -D -n -r 8000 -c 1 -b 16 -e signed-integer tone-s16-mono.wav $tone
sox -D -n -r 8000 -c 1 -b 24 -e signed-integer tone-s24-mono.wav $tone
sox -D -n -r 8000 -c 1 -b 32 -e signed-integer tone-s32-mono.wav $tone
sox -D -n -r 8000 -c 1 -b 32 -e floating-point tone-f32-mono.wav $tone
# Stereo: the tone on the left, silence on the right.
sox -D -n -r 8000 -c 2 -b 16 -e signed-integer tone-s16-stereo.wav synth 0.1 sine 440 sine 0 gain -6.02 remix 1 2v0
sox -D -n -r 8000 -c 2 -b 32 -e floating-point tone-f32-stereo.wav synth 0.1 sine 440 sine 0 gain -6.02 remix 1 2v0

# Formats the reader refuses: 64-bit float and three channels.
sox -D -n -r 8000 -c 1 -b 64 -e floating-point tone-f64-mono.wav synth 0.02 sine 440
sox -D -n -r 8000 -c 3 -b 16 -e signed-integer tone-s16-3ch.wav synth 0.02 sine 440

# Damaged WAV: the data chunk is cut short.
head -c 100 tone-s16-mono.wav > truncated.wav

# Ogg Vorbis and MP3 of half a second of stereo tone at 22050 Hz.
sox -D -n -r 22050 -c 2 -b 16 /tmp/tone-stereo-22k.wav synth 0.5 sine 440 sine 660 gain -6.02
oggenc -Q -q 0 -o tone-stereo.ogg /tmp/tone-stereo-22k.wav
lame --quiet -b 32 --resample 22.05 /tmp/tone-stereo-22k.wav tone-stereo.mp3
rm /tmp/tone-stereo-22k.wav

# Damaged Ogg and MP3: text bytes under the right extension.
printf 'This is not an Ogg Vorbis stream, just text.\n%.0s' {1..8} > damaged.ogg
printf 'This is not MPEG audio, just text.\n%.0s' {1..8} > damaged.mp3
