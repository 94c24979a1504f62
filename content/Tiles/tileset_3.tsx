<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.10" tiledversion="1.10.2" name="tileset_3" tilewidth="32" tileheight="32" tilecount="352" columns="16">
 <image source="tileset_3.png" width="512" height="704"/>
</tileset>
