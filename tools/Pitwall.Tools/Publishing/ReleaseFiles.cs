/*
 * Holds the texts that Release writes into its folders: the menu entry and its script for Linux,
 * the property list for a Mac bundle. They refer by name to files that Release lays beside them,
 * such as pitwall.png, pitwall.desktop and the Pitwall program, so a name changed in one place
 * must change in the other.
 */
namespace Pitwall.Tools.Publishing;

/// <summary>The small text files that tell each system what the program is.</summary>
public static class ReleaseFiles
{
    /// <summary>
    /// ADD_TO_MENU rewrites the Exec and TryExec lines with sed patterns anchored at the line's
    /// start, so both keys must stay there, one to a line. Icon has no path or extension because
    /// the script copies pitwall.png into the user's icon theme, where it is looked up by that
    /// name.
    /// </summary>
    public const string DESKTOP_ENTRY = """
        [Desktop Entry]
        Type=Application
        Name=Pitwall
        GenericName=Racing team management
        Comment=Run a racing team, season after season
        Exec=Pitwall
        TryExec=Pitwall
        Icon=pitwall
        Terminal=false
        Categories=Game;SportsGame;Simulation;
        Keywords=racing;motorsport;manager;team;
        StartupWMClass=Pitwall

        """;

    /// <summary>Writes the entry for this user with the folder's own paths, since an entry cannot point beside itself.</summary>
    public const string ADD_TO_MENU = """
        #!/bin/sh
        # Puts Pitwall in your desktop's menu, from where this folder is now. Run it again if you move the folder.
        set -e
        here=$(cd "$(dirname "$0")" && pwd)
        share=${XDG_DATA_HOME:-$HOME/.local/share}
        mkdir -p "$share/applications" "$share/icons/hicolor/512x512/apps"
        cp "$here/pitwall.png" "$share/icons/hicolor/512x512/apps/pitwall.png"
        sed -e "s|^Exec=.*|Exec=\"$here/Pitwall\"|" -e "s|^TryExec=.*|TryExec=$here/Pitwall|" \
          "$here/pitwall.desktop" >"$share/applications/pitwall.desktop"
        echo "Pitwall is in your menu. Run this again if you move its folder."

        """;

    public static string InfoPlist(string inName, Version inVersion) =>
        $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <plist version="1.0">
            <dict>
              <key>CFBundleDevelopmentRegion</key>
              <string>en</string>
              <key>CFBundleDisplayName</key>
              <string>{inName}</string>
              <key>CFBundleExecutable</key>
              <string>{inName}</string>
              <key>CFBundleIconFile</key>
              <string>{inName}</string>
              <key>CFBundleIdentifier</key>
              <string>local.pitwall.game</string>
              <key>CFBundleInfoDictionaryVersion</key>
              <string>6.0</string>
              <key>CFBundleName</key>
              <string>{inName}</string>
              <key>CFBundlePackageType</key>
              <string>APPL</string>
              <key>CFBundleShortVersionString</key>
              <string>{inVersion.ToString(3)}</string>
              <key>CFBundleVersion</key>
              <string>{inVersion.ToString(3)}</string>
              <key>LSApplicationCategoryType</key>
              <string>public.app-category.sports-games</string>
              <key>LSMinimumSystemVersion</key>
              <string>14.0</string>
              <key>NSHighResolutionCapable</key>
              <true/>
              <key>NSSupportsAutomaticGraphicsSwitching</key>
              <true/>
            </dict>
            </plist>

            """;
}
