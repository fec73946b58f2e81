# Shows a notification on Windows. The arguments are its title and its text.
Add-Type -AssemblyName System.Windows.Forms, System.Drawing

$tray = New-Object System.Windows.Forms.NotifyIcon
$tray.Icon = [System.Drawing.SystemIcons]::Information
$tray.Visible = $true
$tray.ShowBalloonTip(10000, [string]$args[0], [string]$args[1], 'None')

# The notification goes when its icon does.
Start-Sleep -Seconds 10
$tray.Dispose()
