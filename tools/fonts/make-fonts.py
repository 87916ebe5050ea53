#!/usr/bin/python3
"""Remakes assets/fonts from the fonts' npm packages. Needs npm and Debian's python3-fonttools.

The Chinese, Japanese and Korean fonts are cut down to the common characters of their language plus every character
of assets/texts, so run this again when a translation shows a box in place of a character.
"""

import shutil
import subprocess
import tarfile
import tempfile
from pathlib import Path

from fontTools import subset

ASSETS = Path(__file__).resolve().parents[2] / "assets"


def rows(encoding, *ranges):
    """The characters in the given rows of a 94 x 94 national character set."""
    codes = (bytes([0xA0 + row, 0xA0 + cell]) for numbers in ranges for row in numbers for cell in range(1, 95))
    return "".join(text for code in codes if len(text := code.decode(encoding, "ignore")) == 1)


# package, file in the package, our name, characters to keep (None keeps all)
FONTS = [
    ("exo-2@0.4.2", "600SemiBold/Exo2_600SemiBold.ttf", "exo2-semibold", None),
    ("exo-2@0.4.2", "800ExtraBold/Exo2_800ExtraBold.ttf", "exo2-extrabold", None),
    ("noto-sans-thai@0.4.2", "600SemiBold/NotoSansThai_600SemiBold.ttf", "noto-sans-thai", None),
    ("noto-sans-sc@0.4.3", "700Bold/NotoSansSC_700Bold.ttf", "noto-sans-sc", rows("gb2312", range(1, 88))),
    ("noto-sans-jp@0.4.3", "700Bold/NotoSansJP_700Bold.ttf", "noto-sans-jp", rows("euc_jp", range(1, 48))),
    ("noto-sans-kr@0.4.3", "700Bold/NotoSansKR_700Bold.ttf", "noto-sans-kr", rows("euc_kr", range(1, 5), range(16, 41))),
]


def fetch(package, folder):
    archive = subprocess.check_output(["npm", "pack", "--silent", f"@expo-google-fonts/{package}"], cwd=folder, text=True)
    with tarfile.open(folder / archive.strip()) as files:
        files.extractall(folder / package)
    return folder / package / "package"


def cut_down(source, target, characters):
    options = subset.Options(hinting=False, notdef_outline=True, name_IDs=["*"], layout_features=["ccmp", "kern", "locl", "mark"])
    font = subset.load_font(source, options)
    cutter = subset.Subsetter(options)
    cutter.populate(text=characters)
    cutter.subset(font)
    subset.save_font(font, target, options)


def main():
    used = "".join(path.read_text("utf-8") for path in (ASSETS / "texts").rglob("*") if path.is_file())
    with tempfile.TemporaryDirectory() as folder:
        for package, file, name, characters in FONTS:
            source = fetch(package, Path(folder))
            target = ASSETS / "fonts" / f"{name}.ttf"
            if characters is None:
                shutil.copyfile(source / file, target)
            else:
                cut_down(source / file, target, characters + used)
            shutil.copyfile(source / "LICENSE_FONT", target.with_name(f"LICENSE-{package.split('@')[0]}.txt"))
            print(f"{target.name}: {target.stat().st_size // 1024} KB")


if __name__ == "__main__":
    main()
